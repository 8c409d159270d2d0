/*
 * Splits the user's squad into line-up and substitutes and lets a substitute replace a player on
 * the board. Pressing a substitute's row puts the player in moveIcon.Data, moving shows the icon
 * and the point it would take, and releasing calls BringOn or drops the attempt. While that data
 * is null no drag is under way. BringOn changes the markers, saves the line-up and rebuilds both
 * lists; Menu_Taktik calls LoadPlayers too when the formation changes.
 */
using System.Globalization;

namespace Touchline;

/// <summary>
/// The squad screen ("players"): the line-up and the substitutes, who come into it by being dragged onto the board.
/// </summary>
public sealed class Menu_Oyuncular : BaseGUIMenu
{
    /// <summary>The gap between the drag icon and the finger below it.</summary>
    public const float IconLift = 35;

    private const float PressedRowScale = 0.85f;

    public static Menu_Oyuncular current = null!;

    /// <summary>The drag icon. Its data is the substitute being dragged.</summary>
    public required Control moveIcon;

    /// <summary>The line-up and the substitutes.</summary>
    public required GridController grid1, grid2;

    /// <summary>
    /// The row pressed last, kept so that its size can be restored if the drop fails.
    /// </summary>
    private Control? _selRowControl;

    /// <summary>The occupied point that a drop would take now; none while the pointer is off the board.</summary>
    private TacticalPoint? DropTarget =>
        TacticsEditor.areaControl.IsPointerOver
        && TacticsEditor.GetNearActivePointAsRealCoord(moveIcon.ScreenPosition, null) is { HoldsMarker: true } point
            ? point
            : null;

    /// <summary>
    /// A player without a tactical point is a substitute. Both lists keep the squad's order, and
    /// must be loaded again whenever the points change hands.
    /// </summary>
    public void LoadPlayers(GridAnim anim)
    {
        DataTable lineUp = new(), substitutes = new();
        foreach (var player in User.players)
            (player.GetTacticalPoint() is null ? substitutes : lineUp).AddRow(RowOf(player));
        grid1.anim = grid2.anim = anim;
        grid1.BindTable(lineUp);
        grid2.BindTable(substitutes);
    }

    public void OpenList_Click(object sender, PointerArgs e) => ShowList(lineUp: !grid1.control.Visible);

    public void NewRowAdded(object sender, GridRow row)
    {
        bool isSubstitute = row.grid == grid2;
        if (isSubstitute)
        {
            var select = row.Child("select");
            select.Down += Row_MouseDown;
            select.Up += Row_MouseUp;
            // Taking the drag keeps the list from scrolling under it.
            select.Drag += Control_MouseMove;
        }
        // Numbering runs on from one list to the other: the first substitute gets LineUpSize + 1.
        int number = row.rowIndex + 1 + (isSubstitute ? DataTactics.LineUpSize : 0);
        row.Child("num").Text = number.ToString(CultureInfo.InvariantCulture);
        // Row_MouseDown and BringOn find the player through this.
        row.control.Data = row.items["player"];
        bool hasScored = row.intValue("gol") > 0;
        row.Child("icon_gol").Visible = hasScored;
        if (hasScored)
            row.Child("gol").Colour = Rgba.Yellow;
    }

    public void Row_MouseDown(object sender, PointerArgs e)
    {
        // The sender is the "select" part, whose parent must be the row's control, since the
        // player is read from that.
        _selRowControl = ((Control)sender).ParentControl!;
        JQ.SetScale(_selRowControl, PressedRowScale);
        var player = (Player)_selRowControl.Data!;
        (moveIcon.Data, moveIcon.Image) = (player, player.photo);
    }

    public void Control_MouseMove(object sender, PointerArgs e)
    {
        // The screen's own Move event also leads here, so moves without a held substitute must be
        // passed over.
        if (moveIcon.Data is not Player)
            return;
        moveIcon.Visible = true;
        // Centres the icon over the finger. An icon 40 wide and 60 high with the pointer at (200,
        // 300) goes to (180, 205), so its lower edge is 35 above the finger.
        moveIcon.ScreenPosition = e.Position - new Vector2(moveIcon.Width / 2, moveIcon.Height + IconLift);
        // Read after the icon has moved, since DropTarget measures from the icon's position and
        // not from the pointer.
        TacticsEditor.ShowOnly(DropTarget);
    }

    public void Row_MouseUp(object sender, PointerArgs e)
    {
        // A successful drop needs no rescaling, because BringOn rebuilds the rows.
        if (moveIcon.Data is Player player && DropTarget is { } target)
            BringOn(player, target);
        else if (_selRowControl is not null)
            JQ.SetScale(_selRowControl, 1);
        (moveIcon.Data, moveIcon.Visible) = (null, false);
        TacticsEditor.ShowPoints(false, null);
    }

    protected override void OnAwake() => current = this;

    protected override void OnStart()
    {
        (moveIcon.Data, moveIcon.Visible) = (null, false);
        ShowList(lineUp: true);
        // The handlers must be in place before OnShow binds the lists, or the rows would lack
        // numbers and drag events.
        grid1.NewRowAdded = grid2.NewRowAdded = NewRowAdded;
        control.Move += Control_MouseMove;
        AddClick("btn_list1", OpenList_Click);
        AddClick("btn_list2", OpenList_Click);
        AddClick("btn_statistics", () => ShowStatistics(true));
        AddClick("btn_lineUp", () => ShowStatistics(false));
    }

    protected override void OnShow()
    {
        ShowStatistics(false);
        // Later showings keep the lists as they are; BringOn and Menu_Taktik reload them when they
        // change the line-up.
        if (!isFirstShow)
            return;
        Menu_Taktik.current.Load();
        ShowList(lineUp: true);
        LoadPlayers(GridAnim.startTopRight);
    }

    // "mevki" is position, "ad" name, "guc" strength and "mac" matches.
    private static Dictionary<string, object?> RowOf(Player player)
    {
        // NewRowAdded relies on the keys "player" and "gol".
        var (per, stats) = (player.data.per, player.data.stats);
        return new()
        {
            ["player"] = player,
            ["num"] = per.number,
            ["mevki"] = per.playPos.FirstOrDefault(),
            ["foto"] = player.photo,
            ["ad"] = per.name,
            ["guc"] = per.quality,
            ["mac"] = stats.matchCount,
            ["asist"] = stats.assist,
            ["gol"] = stats.goal,
            ["block"] = TacticsEditor.GetPosColor(per.mainPos),
        };
    }

    private void ShowList(bool lineUp)
    {
        (grid1.control.Visible, grid2.control.Visible) = (lineUp, !lineUp);
        Child("text1").Text = lineUp ? "PLAYERS (LineUp)" : "PLAYERS (Subs)";
    }

    /// <summary>The statistics take the place of the lists and the formation panel.</summary>
    private void ShowStatistics(bool show)
    {
        Child("lists").Visible = !show;
        if (show)
        {
            Menu_Taktik.current.Close();
            // The figures are brought up to date before the panel appears.
            OyuncuIst.current.UpdateData();
            OyuncuIst.current.Show();
        }
        else
        {
            OyuncuIst.current.Close();
            Menu_Taktik.current.Show();
        }
    }

    private void BringOn(Player player, TacticalPoint target)
    {
        // Noted first, because the point's handler changes once the newcomer takes it. The old
        // marker gives up the point before the new one gets it.
        var replaced = target.handler!.player;
        target.handler.FocusPoint(null, false);
        player.tacticsHandler!.FocusPoint(target, false);
        player.tacticsHandler.PlayScaleAnim();
        Competition.SaveLineUp();
        LoadPlayers(GridAnim.none);
        // Looked up after the reload, which puts the replaced player among the substitutes. First
        // would throw if he were not there.
        var row = grid2.rows.First(each => each.control.Data == replaced).control;
        JQ.Scale(row, 0.4f, 1.2f, 1, _ => JQ.Scale(row, 1, 0.7f, null));
    }
}
