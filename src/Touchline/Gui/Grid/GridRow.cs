using System.Globalization;

namespace Touchline;

/// <summary>One line of a grid: a copy of the row template, and the record behind it.</summary>
public sealed class GridRow(GridController grid, Panel control, int id)
{
    public GridController grid { get; } = grid;

    public Panel control { get; } = control;

    /// <summary>The row's place in the order of adding.</summary>
    public int id { get; } = id;

    /// <summary>The row's place on the screen, which sorting changes.</summary>
    public int rowIndex { get; set; } = id;

    public Vector2 position { get; set; }

    /// <summary>The value of the column "object".</summary>
    public object? data { get; set; }

    /// <summary>The columns that have no control of their name.</summary>
    public Dictionary<string, object?> items { get; } = [];

    public Control? this[string key] => control.Find(key);

    /// <summary>A control that the row template must hold.</summary>
    public Control Child(string key) => control.Child(key);

    public string value(string key) => Child(key).Text;

    public bool boolValue(string key) => bool.Parse(value(key));

    public byte byteValue(string key) => byte.Parse(value(key), CultureInfo.InvariantCulture);

    public int intValue(string key) => int.Parse(value(key), CultureInfo.InvariantCulture);

    public float floatValue(string key) => float.Parse(value(key), CultureInfo.InvariantCulture);

    public Control[] GetControls() => [.. control.SelfAndDescendants().OfType<Control>()];

    /// <summary>Puts a dash wherever the row reads exactly one of these.</summary>
    public void ShowAsDash(params string[] texts)
    {
        foreach (var cell in GetControls().Where(each => texts.Contains(each.Text)))
            cell.Text = "-";
    }

    /// <summary>Gives a column's value to the control of that name; the kind of value decides what it sets.</summary>
    internal void Bind(string key, object? cell)
    {
        if (key == "object")
            data = cell;
        if (this[key] is not { } target)
            items[key] = cell;
        else if (cell is bool visible)
            target.Visible = visible;
        else if (cell is Rgba colour)
            target.Colour = colour;
        else if (cell is Texture picture)
            target.Image = picture;
        else if (cell is not null)
            target.Text = Convert.ToString(cell, CultureInfo.InvariantCulture) ?? "";
    }
}
