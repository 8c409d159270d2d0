namespace Touchline;

// The squad list: its order, its selection, and dragging a row. The players page's list works through the same handlers.
public sealed partial class Taktik
{
    private const string NoPosition = "- - -";
    private const float IconLift = 25, IconOpacity = 0.8f;

    private Player? _selPlayer;
    private Rgba _oldRowColor;
    private GridRow? _oldRow, _enterRow;
    private Vector2 _lastMouseDownPos;
    private bool _dragStart;

    /// <summary>The last press on a row chose a taker, so the click that ends it opens no profile.</summary>
    private bool _choseTaker;

    private Control[] MoveIcons => [moveIcon, Oyuncular.current.moveIcon];

    // In a row "adi" is the name, "pozisyonlar" the positions he can play, "taktik_poz" the one he plays and "durum" his state.
    public void NewRowAdded(object sender, GridRow row)
    {
        row.control.Move += Row_MouseMove;
        row.control.Exit += Row_MouseExit;
        row.control.Down += Row_MouseDown;
        row.control.Up += Row_MouseUp;
        row.control.Drag += Row_MouseDrag;
        if (row.grid != grid)
            return;
        row.Child("adi").Data = row;
        row.Child("adi").Click += Player_MouseClick;
    }

    /// <summary>The lists sort descending, so 1 puts A first: the board from the keeper forward, and then the bench.</summary>
    public int RowCompare(string key, GridRow rowA, GridRow rowB)
    {
        return -Math.Sign(Rank(PlayerOf(rowA)).CompareTo(Rank(PlayerOf(rowB))));

        static (bool, TacticPos, MainPos) Rank(Player player) =>
            (PointOf(player) is null, PointOf(player)?.position ?? TacticPos.None, player.data.per.mainPos);
    }

    public void RowIndexChanged(object sender, GridRow row)
    {
        var player = PlayerOf(row);
        row.Child("pozisyonlar").Text = player.data.per.PlayPositions;
        row.Child("taktik_poz").Text = PointOf(player)?.position.ToString() ?? NoPosition;
        SquadRows.Dress(row, player);
    }

    public void Row_MouseDown(object sender, PointerArgs e)
    {
        var row = RowOf(sender);
        _oldRow?.control.Colour = _oldRowColor;
        (_oldRow, _oldRowColor) = (row, row.control.Colour);
        row.control.Colour = activeRowColor;
        _selPlayer = PlayerOf(row);
        _lastMouseDownPos = e.Position;
        _choseTaker = false;
        if (row.grid == Oyuncular.current.grid)
            Oyuncular.current.ShowProfil(_selPlayer);
        TacticsEditor.ShowOnly(PointOf(_selPlayer));
    }

    public void Row_MouseMove(object sender, PointerArgs e) => _enterRow = RowOf(sender);

    public void Row_MouseExit(object sender, PointerArgs e) => _enterRow = null;

    public void Player_MouseClick(object sender, PointerArgs e)
    {
        if (Instructions.IsChoosing || _choseTaker || FindRow(Oyuncular.current.grid, PlayerOf(RowOf(sender))) is not { } row)
            return;
        btn_oyuncular_click(sender, e);
        Row_MouseDown(row.control, e);
    }

    public void Row_MouseDrag(object sender, PointerArgs e)
    {
        if (e.Position.IsAt(_lastMouseDownPos) || Instructions.IsChoosing)
            return;
        _dragStart = true;
        foreach (var icon in MoveIcons)
        {
            icon.Colour = RowOf(sender).Child("forma").Colour.WithAlpha(IconOpacity);
            icon.ScreenPosition = e.Position - new Vector2(icon.Width / 2, icon.Height + IconLift);
            icon.Visible = true;
        }
    }

    public void Row_MouseUp(object sender, PointerArgs e)
    {
        if (Instructions.IsChoosing)
        {
            Instructions.ChooseTaker(_selPlayer);
            isDataChanged = _choseTaker = true;
        }
        else if (_dragStart && _selPlayer is { } player && MayDrop(player, MarkerAt(e.Position)))
        {
            Drop(player, e.Position);
        }
        PlayerMovingEnd();
    }

    public void PlayerMovingEnd()
    {
        _dragStart = false;
        Array.ForEach(MoveIcons, JQ.Hide);
    }

    /// <summary>Whether he was sent off or taken off, or is banned or injured.</summary>
    public bool IsPlayerMovingInvalid(Player p) =>
        p.tacticsHandler!.isLocked || p.data.stats is { IsBanned: true } or { disabilityState: > 0 }
        || (p.obj is { } figure && Game.myTeam.exitPlayers.Contains(figure));

    private static GridRow RowOf(object sender) => (GridRow)((Control)sender).Data!;

    private static Player PlayerOf(GridRow row) => (Player)row.data!;

    private static TacticalPoint? PointOf(Player player) => player.tacticsHandler?.point;

    private static GridRow? FindRow(GridController list, Player player) => list.rows.Find(row => row.data == player);

    /// <summary>Either may be off the board, and then the other leaves it.</summary>
    private static void ChangePlaces(TacticsEditorHandler moved, TacticsEditorHandler other)
    {
        var target = other.point;
        other.FocusPoint(moved.point, false);
        moved.FocusPoint(target, false);
    }

    /// <summary>
    /// During a match, neither once the substitutions are used up nor when the drop would take a player too many off.
    /// </summary>
    private bool MayDrop(Player player, TacticsEditorHandler? target) =>
        !Game.startGame
        || (playerChangeCount < MostSubstitutions && !IsPlayerMovingInvalid(player)
            && SubstitutionsPending + LeaversAdded(player, target) <= MostSubstitutions - playerChangeCount);

    /// <summary>
    /// How many more would leave the pitch at the next continue: the one whose place he takes, unless that one has not played
    /// yet, less himself when he is being brought back.
    /// </summary>
    private static int LeaversAdded(Player player, TacticsEditorHandler? target)
    {
        if (PointOf(player) is not null || target is null || target.player == player)
            return 0;
        return (IsOnPitch(target.player) ? 1 : 0) - (IsOnPitch(player) ? 1 : 0);
    }

    private static bool IsOnPitch(Player player) => player.obj is { } figure && Game.myTeam.friends.Contains(figure);

    private void Drop(Player player, Vector2 position)
    {
        var marker = player.tacticsHandler!;
        bool fromBench = marker.point is null;
        if (MarkerAt(position) is { } other && other != marker)
            ChangePlaces(marker, other);
        TacticsEditor.ShowOnly(marker.point);
        LineUpChanged();
        if (fromBench && marker.point is not null)
        {
            // "Player changed."
            Log.Info("Oyuncu değişti : " + (playerChangeCount + SubstitutionsPending));
        }
    }

    /// <summary>
    /// Whom a row lands on. A board that another page hides takes no drop: that would spend a substitution unseen.
    /// </summary>
    private TacticsEditorHandler? MarkerAt(Vector2 position)
    {
        if (TacticsEditor.areaControl.IsShown && TacticsEditor.areaControl.Contains(position))
            return TacticsEditor.GetNearPointAsRealCoord(position, null).handler is { isLocked: false } marker ? marker : null;
        return !Game.startGame && _enterRow is not null ? PlayerOf(_enterRow).tacticsHandler : null;
    }

    private void LineUpChanged()
    {
        isDataChanged = true;
        SortLists();
    }

    private void SortLists()
    {
        grid.Sort("", SortType.desc);
        Oyuncular.current.grid.Sort("", SortType.desc);
    }

    private void BuildList()
    {
        var table = new DataTable();
        foreach (var player in User.players)
        {
            table.AddRow(new()
            {
                ["object"] = player,
                ["adi"] = SquadRows.Caption(player),
                ["pozisyonlar"] = player.data.per.PlayPositions,
                ["taktik_poz"] = NoPosition,
            });
            ListenTo(player.tacticsHandler!);
        }
        grid.BindTable(table);
        SortLists();
        Row_MouseDown(grid.rows[0].control, default);
    }
}
