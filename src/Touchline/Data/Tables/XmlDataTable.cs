/*
 * Loads XML text into a list of records and finds them by the value of one field. Each record
 * wraps its element and converts the text only when a getter asks, so a missing field or malformed
 * number throws at that read, not while loading. Searches walk the list in document order.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Touchline;

/// <summary>Records read from XML: under the root DocumentElement, one element for each record, named after the table.</summary>
public sealed class XmlDataTable
{
    /// <summary>
    /// A DOCTYPE makes the reader throw an XmlException, so such a document ends as an empty table.
    /// </summary>
    private static readonly XmlReaderSettings NoEntities = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    public XmlDataTable() { }

    public XmlDataTable(string xml, string tableName) => LoadXmlData(xml, tableName);

    public List<XmlDataRecord> records { get; } = [];

    public int recordCount => records.Count;

    /// <summary>Text that cannot be read leaves the table empty.</summary>
    public void LoadXmlData(string? xml, string tableName)
    {
        records.Clear();
        try
        {
            // Null becomes empty text, which has no root element and so takes the catch below.
            using var reader = XmlReader.Create(new StringReader(xml ?? ""), NoEntities);
            var elements = XDocument.Load(reader).Elements("DocumentElement").Elements(tableName);
            // The whole document is parsed by now, so an error near its end leaves no partial
            // list.
            records.AddRange(elements.Select((element, index) => new XmlDataRecord(index, element)));
        }
        catch (XmlException)
        {
            // The caller sees a table without records.
        }
    }

    public XmlDataRecord? FindRecord(string field, string key) => Matching(field, key).FirstOrDefault();

    public XmlDataRecord? FindRecord(string field, int key) => FindRecord(field, DataTable.TextOf(key));

    public List<XmlDataRecord> FindRecords(string field, string key) => [.. Matching(field, key)];

    public List<XmlDataRecord> FindRecords(string field, int key) => FindRecords(field, DataTable.TextOf(key));

    /// <summary>
    /// Case is ignored in the value but not in the field name. A record without the field throws
    /// instead of being passed over.
    /// </summary>
    private IEnumerable<XmlDataRecord> Matching(string field, string key) =>
        records.Where(record => string.Equals(record[field], key, StringComparison.OrdinalIgnoreCase));
}

/// <summary>One record, whose fields are the child elements of its node.</summary>
public sealed class XmlDataRecord(int recIndex, XElement node)
{
    public XmlDataRecord(string name, IEnumerable<KeyValuePair<string, string>> values)
        : this(0, new XElement(name, values.Select(pair => new XElement(pair.Key, pair.Value)))) { }

    public int index { get; } = recIndex;

    /// <summary>
    /// Setting changes the element itself and cannot add a field: an absent one throws.
    /// </summary>
    public string this[string key] { get => Field(key).Value; set => Field(key).Value = value; }

    public bool GetBool(string key) => bool.Parse(this[key]);

    public byte GetByte(string key) => byte.Parse(this[key], CultureInfo.InvariantCulture);

    public int GetInt(string key) => int.Parse(this[key], CultureInfo.InvariantCulture);

    /// <summary>Reads a number written with either decimal separator.</summary>
    public float GetFloat(string key) => float.Parse(this[key].Replace(',', '.'), CultureInfo.InvariantCulture);

    /// <summary>
    /// An absent or empty field gives null here, where the other getters throw.
    /// </summary>
    public byte[]? GetBytes(string key) =>
        node.Element(key)?.Value is { Length: > 0 } text ? Convert.FromBase64String(text) : null;

    private XElement Field(string key) => node.Element(key) ?? throw new KeyNotFoundException($"The record has no \"{key}\".");
}
