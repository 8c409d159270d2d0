namespace Touchline;

/// <summary>The pre-match screen ("maç başlat": start the match), through which every match is entered.</summary>
public sealed class Menu_MacBaslat : BaseGUIMenu, IUpdate
{
    private const float LoadingSeconds = 0.1f, ShownSeconds = 2, FadeSpeed = 0.5f;

    public static Menu_MacBaslat current = null!;

    /// <summary>The 3D set behind the screen.</summary>
    public required Showroom showroom;

    public ModelPlayer player1 => showroom.Home;

    public ModelPlayer player2 => showroom.Away;

    /// <summary>
    /// Leads into a match. The callback must set <see cref="Game.match"/> and <see cref="Game.mode"/>, and see to it
    /// that both sides are set up.
    /// </summary>
    public static void StartMatch(NotifyEvent callBack)
    {
        Loading.Show(Loading.UsualText, LoadingSeconds, Continue, true);

        void Continue()
        {
            callBack();
            // From here the only way on is into the match.
            Menu.current.btn_settings.Visible = Menu.current.btn_sound.Visible = false;
            Menu.Show(current);
        }
    }

    /// <summary>The away side changes when the two first kits are of one colour.</summary>
    public void SelectUniforms()
    {
        var (home, away) = (Game.match.team1, Game.match.team2);
        home.activeUniform = 1;
        away.activeUniform = home.forma1_renk == away.forma1_renk ? 2 : 1;
    }

    /// <summary>Dresses a model as one of the ten players who follow the goalkeeper in the squad.</summary>
    public void SelectPlayer(ModelPlayer model, DataTeam team, List<Player> players) =>
        model.Load(players[Geom.Randomize(1, 11)], team);

    public void DoStartGame()
    {
        User.SetupAcePlayers();
        Rival.SetupAcePlayers();
        SceneLoader.Load(SceneNames.Match);
    }

    public void Update()
    {
        if (!Input.Pressed(Key.A))
            return;
        showroom.SquareUp();
        FadeIn();
    }

    protected override void OnAwake() => current = this;

    protected override void OnShow()
    {
        NavBar.Hide();
        ShowSide(1, Game.match.team1, starsId: 2);
        ShowSide(2, Game.match.team2, starsId: 1);
        Child("occasion").Text = Game.match.Name();
        SelectUniforms();
        ShowModels(Game.match.team1, Game.match.team2);
        FadeIn();
        After(ShownSeconds, DoStartGame);
    }

    private void ShowSide(int side, DataTeam team, int starsId)
    {
        Child($"logo{side}").Image = team.logo;
        Child($"ad{side}").Text = team.ad;
        Child($"guc{side}").Image = Menu.GetStarIcon(starsId, team.guc);
    }

    private void ShowModels(DataTeam home, DataTeam away)
    {
        bool userAtHome = home.id == User.team.id;
        SelectPlayer(player1, home, userAtHome ? User.players : Rival.players);
        SelectPlayer(player2, away, userAtHome ? Rival.players : User.players);
        showroom.Show(home, away);
    }

    private void FadeIn() => JQ.Fade(Child("match"), 0, 1, FadeSpeed, null);
}
