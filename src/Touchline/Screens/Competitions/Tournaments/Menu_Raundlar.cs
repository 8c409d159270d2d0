/*
 * Shows the ties of one round at a time, chosen with a row of buttons that each hold their Phase
 * in Data. OnShow lays out the buttons that belong to the current stage and selects the one for
 * League.phase; Select then loads that round, as a final or as one or two legs. _lastBtn is the
 * chosen button, and the row handler reads the round from it while the grids are filled. After the
 * play-offs, ShowOrgPanel brings up the invitation, and a click on its emblem leads to
 * Menu_TurnuvaBaslat.
 */
namespace Touchline;

/// <summary>
/// "Rounds": the play-off or knockout ties, one round at a time, and the way from the play-offs into the tournament.
/// </summary>
public sealed class Menu_Raundlar : BaseGUIMenu
{
    private const string Unplayed = "V";
    private const float ButtonGap = 15;
    private const float GridMargin = 100;

    /// <summary>Fewer ties than these leave room for the trophy.</summary>
    private const int FewTies = 4;

    /// <summary>
    /// OnStart pairs these with the buttons by position, so both lists must keep the same order and
    /// length; a button without a partner would have no Data for RoundOf to read.
    /// </summary>
    private static readonly Phase[] Rounds =
        [Phase.playoff1, Phase.playoff2, Phase.roundOf16, Phase.quarterFinals, Phase.semiFinals, Phase.final];

    private static readonly Rgba IdleColour = Rgba.Hex(0x5A5A5A), ChosenColour = Rgba.Hex(0x2391F5);

    public static Menu_Raundlar current = null!;

    public required Control panelButtons, finalMatch;

    /// <summary>The invitation to the tournament, with the emblem "org" to click.</summary>
    public required Control panelOrg;

    /// <summary>One for each round, from the first play-off to the final.</summary>
    public required IReadOnlyList<Control> buttons;

    /// <summary>First legs and second legs.</summary>
    public required GridController matches1, matches2;

    private Control? _lastBtn;

    public void ShowOrgPanel()
    {
        panelOrg.Child("org").Image = League.org.logo;
        Competition.SlideIn(panelOrg);
    }

    /// <summary>
    /// The final has a panel of its own and needs at least one match in the phase. Any other round
    /// fills both legs first, since the number of second-leg rows decides the layout.
    /// </summary>
    public void LoadMatches(Phase phase)
    {
        var matches = League.GetGroupMatches(phase);
        finalMatch.Visible = phase == Phase.final;
        matches1.control.Visible = matches2.control.Visible = !finalMatch.Visible;
        Child("trophy").Visible = false;
        if (finalMatch.Visible)
        {
            ShowFinal(matches[0]);
            return;
        }

        LoadLeg(matches1, 1, matches, phase);
        LoadLeg(matches2, 2, matches, phase);
        // Rounds of a single leg bind no rows for leg 2, so the first grid is centred and loses
        // the leg number from its heading.
        bool hasReturns = matches2.rows.Count > 0;
        matches2.control.Visible = hasReturns;
        matches1.control.CentredX = !hasReturns;
        if (!hasReturns)
            matches1.columnText = "Matches";
        // Comes last because the trophy's place depends on the height that LoadLeg gave the first
        // grid.
        FillRoomWithTrophy();
    }

    protected override void OnAwake() => current = this;

    protected override void OnStart()
    {
        foreach (var (button, round) in buttons.Zip(Rounds))
        {
            button.Data = round;
            AddClick(button, Btn_Click);
        }
        matches1.NewRowAdded = matches2.NewRowAdded = NewRowAdded;
        panelOrg.Visible = Child("eleminated").Visible = false;
        AddClick(panelOrg.Child("org"), Org_Click);
    }

    protected override void OnShow()
    {
        // Forgetting the last choice makes Select load the round again; otherwise it would return
        // early for the same button and show old results.
        _lastBtn = null;
        Child("eleminated").Visible = League.eliminated;
        Child("trophy").Image = Child("cup").Image = Menu_SezonSonu.current.CupOf(League.org);
        float x = 0;
        foreach (var button in buttons)
        {
            Highlight(button, false);
            if (RoundOf(button) == League.phase)
                Select(button);
            button.Visible = IsPlayedHere(RoundOf(button));
            // The right side is worked out first, so the button takes the old x and x then moves
            // on. With buttons 100 wide, they stand at 0, 115 and 230; a hidden button takes no
            // room.
            if (button.Visible)
                (button.X, x) = (x, x + button.Width + ButtonGap);
        }
        panelButtons.Width = x;
    }

    private static Phase RoundOf(Control button) => (Phase)button.Data!;

    /// <summary>
    /// Before the groups only the play-offs are shown, and from the groups on only the knockout
    /// rounds. The americaCup has no round of 16, as Menu_Turnuva takes it from the groups straight
    /// to the quarter-finals.
    /// </summary>
    private static bool IsPlayedHere(Phase round) => League.phase < Phase.groups
        ? round < Phase.groups
        : round > Phase.groups && !(round == Phase.roundOf16 && League.IsOrg(Org.americaCup));

    private static void Highlight(Control button, bool chosen)
    {
        button.Child("line").Visible = chosen;
        button.Child("text").Colour = chosen ? ChosenColour : IdleColour;
    }

    /// <summary>
    /// Binds the matches whose hafta equals the leg. The height follows the bound rows, so it is
    /// set after BindTable.
    /// </summary>
    private static void LoadLeg(GridController grid, int leg, List<DataMatch> round, Phase phase)
    {
        var matches = round.FindAll(match => match.hafta == leg);
        grid.BindTable(CompetitionRows.Matches(matches, Unplayed));
        CompetitionRows.MarkWeek(grid, League.GetNextWeek(phase) == leg);
        grid.columnText = (matches.Count == 1 ? "Match - " : "Matches - ") + leg;
        grid.control.Height = grid.container.Height + GridMargin;
    }

    /// <summary>Below a round of one or two ties stands what they are played for.</summary>
    private void FillRoomWithTrophy()
    {
        var trophy = Child("trophy");
        trophy.Y = matches1.control.Rect.Bottom - GridMargin + Grids.HeadingHeight;
        trophy.Height = trophy.ParentControl!.Height - trophy.Y;
        // Up to 3 rows leave the trophy visible, unless the invitation is already open.
        trophy.Visible = matches1.rows.Count < FewTies && !panelOrg.Visible;
    }

    private void ShowFinal(DataMatch match)
    {
        finalMatch.Child("ad1").Text = match.team1.ad;
        finalMatch.Child("logo1").Image = match.team1.logo;
        finalMatch.Child("ad2").Text = match.team2.ad;
        finalMatch.Child("logo2").Image = match.team2.logo;
        finalMatch.Child("skor").Text = match.Score(Unplayed);
    }

    private void Btn_Click(object sender, PointerArgs e) => Select((Control)sender);

    private void Select(Control button)
    {
        // Rounds later than League.phase cannot be opened, though their buttons may be visible.
        if (button == _lastBtn || RoundOf(button) > League.phase)
            return;
        if (_lastBtn is not null)
            Highlight(_lastBtn, false);
        // _lastBtn must be set before LoadMatches, because NewRowAdded takes the round from it for
        // each row.
        Highlight(_lastBtn = button, true);
        LoadMatches(RoundOf(button));
    }

    private void NewRowAdded(object sender, GridRow row)
    {
        CompetitionRows.StarUsersTeam(row);
        int home = CompetitionRows.TeamId(row, "t1_id");
        // In a completed tie stats[0] is the side that went through, so the other name turns red.
        // If team 7 leads and is at home in this row, ad2 is coloured; in the leg where it plays
        // away, ad1 is.
        if (League.GetGroup(RoundOf(_lastBtn!), home) is { isCompleted: true } tie)
            row.Child(tie.stats[0].takim_id == home ? "ad2" : "ad1").Colour = Rgba.Red;
    }

    private void Org_Click(object sender, PointerArgs e)
    {
        // Takes from each play-off tie the id of the team that is not the user's. TournamentField
        // keeps these teams out of the field.
        var beaten = League.groups.ConvertAll(tie => tie.teams.First(team => team.id != User.team.id).id);
        Menu_TurnuvaBaslat.current.StartTournament(League.score, League.org, League.org, User.team.id, beaten);
    }
}
