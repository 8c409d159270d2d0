using System.Globalization;

namespace Touchline;

/// <summary>
/// The formation panel of the squad screen: the five formations, and the board on which two players swap by dragging.
/// </summary>
public sealed class Menu_Taktik : BaseGUIMenu
{
    public static readonly Rgba ActiveRow = Rgba.Hex(0x46AA00), IdleRow = Rgba.Hex(0x3C503C);

    /// <summary>
    /// A held marker floats this far to the left of the finger, and this much more than its own height above it.
    /// </summary>
    public static readonly Vector2 Lift = new(10, 35);

    private const float HeldOpacity = 0.5f;
    private const float DropDelay = 0.1f;

    private static readonly string[] FormationNames = ["4 - 5 - 1", "4 - 4 - 2", "4 - 3 - 3", "3 - 5 - 2", "3 - 4 - 3"];

    public static Menu_Taktik current = null!;

    public required GridController grid;

    private GridRow? _selRow;
    private TacticsEditorHandler? _handler;

    /// <summary>Fills the panel for the user's team, and listens to the markers that his players have now.</summary>
    public void Load()
    {
        Child("takim_logo").Image = User.team.logo;
        Child("takim_ad").Text = User.team.ad.ToUpperInvariant() + "    -    FORMATION";
        LoadFormations();
        foreach (var marker in User.players.Select(player => player.tacticsHandler!))
            (marker.OnHandlerSelect, marker.OnHandlerUnSelect) = (OnHandlerSelect, OnHandlerUnSelect);
    }

    public void LoadFormations()
    {
        var table = new DataTable();
        foreach (var (index, name) in FormationNames.Index())
            table.AddKeyRow(index.ToString(CultureInfo.InvariantCulture), name);
        grid.BindTable(table);
    }

    public void NewRowAdded(object sender, GridRow row)
    {
        row.control.ClickSound = true;
        if (FormationOf(row) == Tactics.current.activeFormation)
            (_selRow, row.control.Colour) = (row, ActiveRow);
    }

    public void Row_MouseClick(object sender, PointerArgs e)
    {
        var row = (GridRow)sender;
        _selRow?.control.Colour = IdleRow;
        (_selRow, row.control.Colour) = (row, ActiveRow);
        if (FormationOf(row) == Tactics.current.activeFormation)
            return;
        Tactics.SelectFormation(FormationOf(row), true);
        Competition.SaveLineUp();
        Menu_Oyuncular.current.LoadPlayers(GridAnim.none);
    }

    public void OnHandlerSelect(TacticsEditorHandler handler)
    {
        if (_handler is not null)
            return;
        _handler = handler;
        JQ.StopMove(handler.control);
        JQ.SetOpacity(handler.control, HeldOpacity, true);
    }

    public void AreaControl_MouseMove(object sender, PointerArgs e)
    {
        if (_handler is null)
            return;
        _handler.Coord = e.Local - Lift - new Vector2(0, _handler.control.Height);
        TacticsEditor.ShowOnly(TacticsEditor.GetNearActivePoint(_handler.Coord, null));
    }

    public void OnHandlerUnSelect(TacticsEditorHandler handler) => After(DropDelay, DoHandlerBreak);

    /// <summary>Drops the held marker on the nearest occupied point, whose player takes the place it came from.</summary>
    public void DoHandlerBreak()
    {
        if (_handler is not { } held)
            return;
        _handler = null;
        JQ.SetOpacity(held.control, 1, true);
        TacticsEditor.ShowPoints(false, null);
        var target = TacticsEditor.GetNearActivePoint(held.Coord, null);
        bool swaps = target != held.point;
        if (swaps)
            target.handler!.FocusPoint(held.point, true);
        held.FocusPoint(target, true);
        if (swaps)
            Competition.SaveLineUp();
    }

    protected override void OnAwake() => current = this;

    protected override void OnStart()
    {
        (grid.NewRowAdded, grid.RowMouseClick) = (NewRowAdded, Row_MouseClick);
        TacticsEditor.areaControl.Move += AreaControl_MouseMove;
    }

    private static Formation FormationOf(GridRow row) => (Formation)row.intValue("key");
}
