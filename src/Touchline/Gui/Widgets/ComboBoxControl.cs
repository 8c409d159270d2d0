namespace Touchline;

/// <summary>A drop-down list. It sits on the panel that drops down, and works the closed box that the layout gives it.</summary>
public sealed class ComboBoxControl : Component
{
    private const float RowsMargin = 2, PanelMargin = 5, Overlap = 4;

    /// <summary>The closed box, which shows the chosen text and holds the button "btn".</summary>
    public required Control comboBox;

    /// <summary>The most that the panel grows to; below 1 means its height in the layout.</summary>
    public float popupHeight;

    /// <summary>Below 1 means the height of the item template.</summary>
    public float rowHeight;

    public IReadOnlyList<string> fixItems = [];

    private int _itemIndex = -1;

    public Control control => OwnControl;

    public List<Control> items { get; private set; } = [];

    /// <summary>The highlight that follows the pointer.</summary>
    public Control selBox => control.Child("selBox");

    public Control itemGroup => control.Child("itemGroup");

    public Control itemTemplate { get; private set; } = null!;

    public Control? selItem { get; private set; }

    public bool Visible { get => control.Visible; set => control.Visible = value; }

    public string Text { get => comboBox.Text; set => comboBox.Text = value; }

    public int ItemIndex
    {
        get => _itemIndex;
        set
        {
            (selItem, _itemIndex) = (items[value], value);
            Text = selItem.Child("label").Text;
        }
    }

    public void AddNewItem(string value, Texture? image)
    {
        var item = itemGroup.Add(itemTemplate.Copy());
        (item.Visible, item.Y) = (true, rowHeight * items.Count);
        item.Child("label").Text = value;
        item.Child("image").Image = image;
        item.Enter += (_, _) => selBox.Position = item.Position;
        item.Click += (_, _) => (Visible, ItemIndex) = (false, items.IndexOf(item));
        items.Add(item);
        Resize();
    }

    public void ClearItems()
    {
        items.ForEach(item => item.Destroy());
        items.Clear();
        selItem = null;
        Resize();
    }

    protected override void Wake()
    {
        itemTemplate = control.Child("itemTemplate");
        comboBox.Child("btn").Click += Toggle;
        comboBox.DoubleClick += Toggle;
        Visible = itemTemplate.Visible = false;
        popupHeight = popupHeight < 1 ? control.Height : popupHeight;
        rowHeight = rowHeight < 1 ? itemTemplate.Height : rowHeight;
        items = [];
        foreach (string item in fixItems)
            AddNewItem(item, null);
    }

    private void Toggle(object sender, PointerArgs e)
    {
        Visible = !Visible;
        control.ScreenPosition = comboBox.ScreenPosition + new Vector2(-Overlap, comboBox.Height - Overlap);
    }

    private void Resize()
    {
        float rows = rowHeight * Math.Max(1, items.Count);
        itemGroup.Height = rows + RowsMargin;
        control.Height = rows < popupHeight ? rows + PanelMargin : popupHeight;
    }
}
