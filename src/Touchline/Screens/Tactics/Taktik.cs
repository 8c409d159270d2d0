namespace Touchline;

/// <summary>
/// The tactics screen of a match: the squad list beside the board or the team instructions. It only moves markers; the match
/// learns of the changes when the user continues.
/// </summary>
public sealed partial class Taktik : BaseGUIMenu
{
    public const int MostSubstitutions = 3;
    public const int BoardTab = 0, InstructionsTab = 1;

    public static Taktik current = null!;

    public required GridController grid;
    public required Rgba activeRowColor;
    public required Control moveIcon;

    /// <summary>For a ban after yellow cards, a ban after a red card, and an injury.</summary>
    public required IReadOnlyList<Texture> icons;

    public required TabbedPane tabbed;

    /// <summary>Formation, instructions, players and continue.</summary>
    public required Button btn_dizilis, btn_kurgu, btn_oyuncular, btn_devam;

    /// <summary>A substitute's figure in each view, and the marker that follows him as he comes on.</summary>
    public required Template playerPref, player2DPref, playerTargetHandlerPref;

    /// <summary>The line-up or a taker has changed since the match was last continued.</summary>
    public bool isDataChanged;

    /// <summary>
    /// Substitutions carried into this match: the players who have left the pitch at a continue. A player dragged onto the board
    /// and back again, or a substitute replaced before he came on, has used up none.
    /// </summary>
    public int playerChangeCount;

    private Button? _activeButton;

    private static TeamTacticsEditor Instructions => TeamTacticsEditor.current;

    /// <summary>The substitutions the user may still make, counting those on the board that the match has not yet seen.</summary>
    public int SubstitutionsLeft => MostSubstitutions - playerChangeCount - SubstitutionsPending;

    /// <summary>The players on the pitch whose markers have left the board: they go off at the next continue.</summary>
    private static int SubstitutionsPending =>
        Game.startGame ? Game.myTeam.friends.Count(figure => figure.info.GetTacticalPoint() is null) : 0;

    public void btn_dizilis_click(object? sender, PointerArgs e) => ShowTab(btn_dizilis, BoardTab);

    public void btn_kurgu_click(object? sender, PointerArgs e) => ShowTab(btn_kurgu, InstructionsTab);

    public void btn_oyuncular_click(object? sender, PointerArgs e)
    {
        SetActiveButton(btn_oyuncular);
        Close();
        Oyuncular.current.Show();
    }

    public void btn_devam_click(object? sender, PointerArgs e)
    {
        if (Game.startGame)
        {
            ContinueMatch();
            return;
        }
        Close();
        (Stage.menu.Visible, Stage.tactics.Visible) = (true, false);
    }

    public void SetActiveButton(Button sender) => Gui.Activate(ref _activeButton, sender);

    public void Mouse_Click(object sender, PointerArgs e) => Instructions.FinishingSelPlayers();

    public void UpdatePlayerStatus()
    {
        foreach (var row in grid.rows)
            row.Child("durum").Image = CareerIcon(PlayerOf(row), icons[0], icons[1], icons[2]);
    }

    public void UpdatePlayerStamina()
    {
        foreach (var player in User.players)
        {
            player.tacticsHandler!.ShowBar(Game.startGame);
            if (player.obj is null)
                player.tacticsHandler.UpdateBar(player.data.phys.stamina);
        }
    }

    public void UpdatePlayerStates()
    {
        foreach (var marker in User.players.Select(player => player.tacticsHandler!))
        {
            marker.stateIcon = Game.startGame
                ? MatchIcon(marker)
                : CareerIcon(marker.player, marker.iconYCard, marker.iconRCard, marker.iconDis);
        }
    }

    protected override void OnAwake()
    {
        current = this;
        control.Click += Mouse_Click;
    }

    protected override void OnStart()
    {
        moveIcon.Visible = false;
        grid.NewRowAdded = NewRowAdded;
        grid.RowCompare = RowCompare;
        grid.RowIndexChanged = RowIndexChanged;
        AddClick(btn_dizilis, btn_dizilis_click);
        AddClick(btn_kurgu, btn_kurgu_click);
        AddClick(btn_oyuncular, btn_oyuncular_click);
        AddClick(btn_devam, btn_devam_click);
    }

    protected override void OnShow()
    {
        if (grid.table is null)
            BuildList();
        UpdatePlayerStatus();
        UpdatePlayerStamina();
        UpdatePlayerStates();
    }

    protected override void OnClose()
    {
        PlayerMovingEnd();
        Instructions.FinishingSelPlayers();
    }

    private static Texture? CareerIcon(Player player, Texture yellow, Texture red, Texture injury) => player.data.stats switch
    {
        { HasRedCard: true } => red,
        { IsBanned: true } => yellow,
        { disabilityState: > 0 } => injury,
        _ => null,
    };

    private static Texture? MatchIcon(TacticsEditorHandler marker) => marker.player.obj?.stats switch
    {
        { card: CardState.yellow } => marker.iconYCard,
        { card: CardState.yellowToRed or CardState.red } => marker.iconRCard,
        { disability: not DisabilityState.none } => marker.iconDis,
        _ => null,
    };

    private void ShowTab(Button button, int tab)
    {
        SetActiveButton(button);
        Show();
        Oyuncular.current.Close();
        tabbed.SelectedTab = tab;
    }
}
