using System.Globalization;
using System.Text;

namespace Touchline;

/// <summary>Keys and values that are read from and written to one line, such as a=1&amp;b=2.</summary>
public sealed class TextTable
{
    public char fieldSeparator = '&';

    private readonly OrderedDictionary<string, object> _data = [];

    public TextTable() { }

    public TextTable(string? text, char separator)
    {
        fieldSeparator = separator;
        if (!string.IsNullOrEmpty(text))
            Text = text;
    }

    /// <summary>Setting it skips every entry that is not one key and one value; a repeated key is an error.</summary>
    public string Text
    {
        get => string.Join(fieldSeparator, _data.Keys.Select(key => $"{key}={GetStr(key).Trim()}")).Trim(fieldSeparator);
        set
        {
            Clear();
            foreach (string entry in value.Trim().Split(fieldSeparator))
            {
                if (entry.Split('=', StringSplitOptions.TrimEntries) is [{ Length: > 0 } key, { Length: > 0 } text])
                    _data.Add(key, text);
            }
        }
    }

    public object this[string key] { get => _data[key]; set => _data[key] = value; }

    public void SetText(byte[] bytes, Encoding encoding) => Text = encoding.GetString(bytes);

    public void Clear() => _data.Clear();

    public int GetInt(string key) => Convert.ToInt32(this[key], CultureInfo.InvariantCulture);

    public string GetStr(string key) => DataTable.TextOf(this[key]);
}
