namespace Touchline;

public enum SortType { asc, desc }

public delegate void DataBindingEventHandler(object sender);

public delegate void NewRowAddedEventHandler(object sender, GridRow row);

public delegate void RowIndexChangedEventHandler(object sender, GridRow row);

/// <summary>-1 when the first row comes before the second, 0 when they are equal, 1 when it comes after.</summary>
public delegate int RowCompareEvent(string key, GridRow rowA, GridRow rowB);

/// <summary>A list on the screen: one copy of a row template for each row of a <see cref="DataTable"/>.</summary>
public sealed class GridController : Component
{
    /// <summary>The colour of every row, unless its alpha is 0.</summary>
    public Rgba rowColor;

    /// <summary>The colour of the row under the pointer, unless its alpha is 0.</summary>
    public Rgba rowEnterColor;

    public int rowMargin;
    public bool disableAutoResize;
    public GridAnim anim;
    public GridAnimSpeed animSpeed;
    public object? data;

    /// <summary>The child "_rowTemplate", unless the layout names another.</summary>
    public Panel rowTemplate = null!;

    /// <summary>If set, makes the template anew for each binding from the number of rows.</summary>
    public Func<int, Panel>? TemplateFor;

    public DataBindingEventHandler? DataBinding;
    public NewRowAddedEventHandler? NewRowAdded;

    /// <summary>Its sender is the <see cref="GridRow"/>.</summary>
    public PointerHandler? RowMouseClick;

    public RowIndexChangedEventHandler? RowIndexChanged;
    public RowCompareEvent? RowCompare;

    private Label? _columnText;
    private ScrollView _scrollControl = null!;
    private Control _loadingAnim = null!;

    public DataTable? table { get; private set; }

    /// <summary>The rows in the order they were added, however they are sorted on the screen.</summary>
    public List<GridRow> rows { get; private set; } = [];

    public Control control => OwnControl;

    public Panel container { get; private set; } = null!;

    public float rowWidth => rowTemplate.Width;

    public float rowHeight => rowTemplate.Height;

    /// <summary>The heading.</summary>
    public string columnText { get => _columnText?.Text ?? ""; set => _columnText?.Text = value; }

    public bool loadingAnim { get => _loadingAnim.Visible; set => _loadingAnim.Visible = value; }

    public void SetTitleColor(Rgba c) => _columnText?.Colour = c;

    public void BindTable(DataTable? source)
    {
        table = source;
        rows.ForEach(row => row.control.Destroy());
        rows.Clear();
        rowTemplate = TemplateFor?.Invoke(source?.rows.Count ?? 0) ?? rowTemplate;
        rowTemplate.Position = Vector2.Zero;
        // Rows follow their group's width, so they must all start from the full one.
        container.Width = _scrollControl.Width;
        source?.rows.ForEach(AddNewRow);
        ResizeControls();
        loadingAnim = false;
        DataBinding?.Invoke(this);
    }

    public void AddNewRow(Dictionary<string, object?> cells)
    {
        var row = CreateRow();
        foreach (var (key, cell) in cells)
            row.Bind(key, cell);
        rows.Add(row);
        Place(row);
        NewRowAdded?.Invoke(this, row);
        GridEntrance.Play(row);
    }

    public void Refresh()
    {
        ResizeControls();
        rows.ForEach(Place);
    }

    /// <summary>Re-places the rows in the order of <see cref="RowCompare"/>. Equal rows keep the order of adding.</summary>
    public void Sort(string key, SortType sort)
    {
        if (RowCompare is not { } compare)
            return;
        int ahead = sort == SortType.asc ? -1 : 1;
        foreach (var row in rows)
        {
            row.rowIndex = rows.Count(other => other != row && GoesBefore(other, row));
            Place(row);
            RowIndexChanged?.Invoke(this, row);
        }

        bool GoesBefore(GridRow other, GridRow row)
        {
            int order = compare(key, other, row);
            return order == ahead || (order == 0 && other.id < row.id);
        }
    }

    /// <summary>Scrolls back to the first row, for a list that now shows something else.</summary>
    public void ScrollToTop() => _scrollControl.Scroll = 0;

    public void ResizeControls()
    {
        var size = new Vector2(_scrollControl.Width, (rowHeight + rowMargin) * rows.Count);
        if (!disableAutoResize && size.Y > _scrollControl.Height)
            size.X -= ScrollView.BarWidth;
        if (!disableAutoResize && size.Y < _scrollControl.Height)
            size.Y = _scrollControl.Height - 1;
        container.Size = size;
        control.Find("_emptyHint")?.Visible = rows.Count == 0;
    }

    protected override void Wake()
    {
        rows = [];
        _columnText = control.Find<Label>("_columnText");
        _scrollControl = control.Child<ScrollView>("_scrollControl");
        container = control.Child<Panel>("_rowsGroup");
        _loadingAnim = control.Child("_loadingAnim");
        rowTemplate ??= control.Child<Panel>("_rowTemplate");
        rowTemplate.Visible = false;
        loadingAnim = false;
    }

    private GridRow CreateRow()
    {
        var copy = (Panel)rowTemplate.Copy();
        var row = new GridRow(this, copy, rows.Count);
        copy.Visible = true;
        copy.Data = row;
        copy.Anchors = Anchors.Top | Anchors.Left | Anchors.Right;
        copy.Click += (_, e) => RowMouseClick?.Invoke(row, e);
        if (rowColor.A > 0)
            copy.Colour = rowColor;
        if (rowEnterColor.A > 0)
            copy.HoverColour = rowEnterColor;
        container.Add(copy);
        return row;
    }

    private void Place(GridRow row)
    {
        row.control.Size = new Vector2(MathF.Min(rowWidth, container.Width), rowHeight);
        row.control.Y = (rowHeight + rowMargin) * row.rowIndex;
        row.position = row.control.Position;
    }
}
