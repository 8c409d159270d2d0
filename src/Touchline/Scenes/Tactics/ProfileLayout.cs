/*
 * Builds the players page: a squad list on the left, and on the right a profile with portrait, two
 * tables, three columns of skill bars and the pyramid. Build gives the list, drag icon, name label
 * and pyramid to Oyuncular directly; the other fields are left blank under fixed control names.
 * The tables and bars share one line height and one column pitch, so a change to these constants
 * moves them together.
 */
namespace Touchline;

/// <summary>The players page: the squad list, and one player's tables, skill bars and pyramid.</summary>
internal static class ProfileLayout
{
    private const float ListWidth = 336, ProfileX = ListWidth + Theme.Gap;
    /// <summary>
    /// Both cards hold eight lines: the last starts at 6 + 7 * 23 = 167 and ends at 190, within the
    /// height of 196. A ninth line would overflow.
    /// </summary>
    private const float TablesTop = 64, TablesHeight = 196, LineHeight = 23;
    private const float SkillsTop = TablesTop + TablesHeight + 8, ColumnWidth = 256, ColumnPitch = ColumnWidth + Theme.Gap;

    /// <summary>A bar grows by one pixel a point, too little to see, so its filling is drawn this many times as wide.</summary>
    private const float BarZoom = 4.4f;

    /// <summary>
    /// Quiet is made from Plain, and so must follow it in the declaration.
    /// </summary>
    private static readonly TextStyle Plain = Typo.Body.Sized(15), Quiet = Plain.In(Theme.Muted);

    /// <summary>
    /// In this table and the next two, the name becomes the name of the bar's panel, while the
    /// caption is just the lettering shown.
    /// </summary>
    private static readonly (string Name, string Caption)[] Physical =
    [
        ("acceleration", "Acceleration"), ("agility", "Agility"), ("balance", "Balance"), ("condition", "Condition"),
        ("fitness", "Fitness"), ("jumping", "Jumping"), ("speed", "Speed"), ("stamina", "Stamina"),
    ];

    private static readonly (string Name, string Caption)[] Technical =
    [
        ("ballControl", "Ball control"), ("ballSteal", "Tackling"), ("dribbling", "Dribbling"), ("finishing", "Finishing"),
        ("freekick", "Free kicks"), ("gkRate", "Goalkeeping"), ("pass", "Passing"), ("penalty", "Penalties"),
        ("shot", "Shooting"), ("tricking", "Tricks"),
    ];

    private static readonly (string Name, string Caption)[] Mental =
        [("aggressive", "Aggression"), ("feel", "Intuition"), ("morale", "Morale")];

    private static readonly (string Name, string Caption)[] Counters =
    [
        ("matchCount", "Matches"), ("goal", "Goals"), ("goalAverage", "Goals a match"), ("assist", "Assists"),
        ("ycard", "Yellow cards"), ("rcard", "Red cards"), ("cardState", "Bookings"), ("disabilityState", "Injury"),
    ];

    public static Panel Build(Rect page)
    {
        GridColumn[] columns =
        [
            new("adi", "Squad", 40, 212, Typo.Name.Sized(16) with { TintResistance = 0.5f }),
            new("pozisyon", "Plays", 248, 60, Typo.Name.Centred.Sized(15)),
        ];
        var list = TacticsLayout.SquadList("player list", ListWidth, columns);
        float width = page.Width - ProfileX;
        // The tree is built before the argument of Runs is evaluated, so the controls caught by As
        // are set when Oyuncular receives them.
        return new Panel("players page") { Rect = page }.With(
            TacticsLayout.Sheet(list, ListWidth),
            Ui.Surface("profile", ProfileX, 0, width, page.Height).With(
                Ui.Text("identity", Theme.Gap, 10, width - 300, 48, Typo.Title.Sized(30)).As(out var identity),
                SquadPieces.Portrait("portrait", Theme.Gap, TablesTop, TablesHeight, Skins.Card)
                    .Live(photo => photo.Image = Oyuncular.current.selPlayer?.photo),
                PersonalTable(228, 300),
                StatsTable(2 * ColumnPitch + Theme.Gap),
                Skills("Physical", 0, Physical, Theme.Good),
                Skills("Technical", 1, Technical, Theme.Away),
                Skills("Mental", 2, Mental, Theme.Home),
                PyramidLayout.Build(new Vector2(2 * ColumnPitch + Theme.Gap + ColumnWidth / 2, 460)).As(out var pyramid)),
            TacticsLayout.DragIcon().As(out var icon))
            .Runs(new Oyuncular { grid = list, moveIcon = icon, p_name = identity, pyramid = pyramid });
    }

    /// <summary>
    /// Places text by line number and not by pixel; its spacing must stay equal to that of the
    /// icons in StatsTable.
    /// </summary>
    private static Label Line(string name, int index, float x, float width, TextStyle font, string text = "") =>
        Ui.Text(name, x, 6 + index * LineHeight, width, LineHeight, font, text);

    private static Panel PersonalTable(float x, float width)
    {
        string[] lines = ["age", "kiloLength", "foot", "positions", "stats", "payment", "price"];
        return Ui.Card("personal table", x, TablesTop, width + Theme.Gap, TablesHeight).With(
        [
            Ui.Icon("crest", width - 88, 12, 92).Live(crest => crest.Image = User.team.logo),
            new Picture("countryFlag", Theme.Gap, 10, 24, 16),
            Line("country", 0, 50, width - 50, Plain),
            .. lines.Select((name, index) => Line(name, index + 1, Theme.Gap, width - Theme.Gap, Plain)),
        ]);
    }

    private static Panel StatsTable(float x)
    {
        // Caption and value get the same box of this inner width, the caption from its own
        // alignment and the value from the right, so a long pair could meet in the middle.
        const float inner = ColumnWidth - 2 * Theme.Gap, right = ColumnWidth - Theme.Gap;
        var plate = Skins.Tinted with { Hover = null };
        return Ui.Card("stats table", x, TablesTop, ColumnWidth, TablesHeight).With(
        [
            .. Counters.SelectMany((line, index) => new[]
            {
                Line("caption", index, Theme.Gap, inner, Quiet, line.Caption),
                Line(line.Name, index, Theme.Gap, inner, Plain.Right),
            }),
            Badge("rcardIcon", 6, 0, Icons.RedCard),
            .. Enumerable.Range(0, Oyuncular.YellowCardIcons).Select(i => Badge("ycardIcon" + i, 6, i, Icons.YellowCard)),
            .. Enumerable.Range(0, Oyuncular.InjuryIcons).Select(i => Badge("disabilityIcon" + i, 7, i, Icons.Injury)),
            // The code makes the plate half transparent, and the lettering would fade with it.
            new Label("state", 0, -48, ColumnWidth, 36) { Skin = plate, Font = Plain.In(Rgba.Clear) }.As(out var state),
            Ui.Text("state text", 0, -48, ColumnWidth, 36, Typo.Name.Centred).Live(label => label.Text = state.Text),
        ]);

        static Picture Badge(string name, int line, int place, Texture image) =>
            Ui.Icon(name, right - 16 - 19 * place, 9 + line * LineHeight, 18, image);
    }

    /// <summary>
    /// Bars start 32 below the top, under the heading. The ten technical ones end at 32 + 10 * 23 =
    /// 262, while the three mental ones end at 101, which leaves room for the pyramid in the third
    /// column.
    /// </summary>
    private static Panel Skills(string heading, int column, (string Name, string Caption)[] skills, Rgba colour) =>
        new Panel("skills", Theme.Gap + column * ColumnPitch, SkillsTop).With(
        [
            Ui.Heading("heading", 0, 0, ColumnWidth, heading),
            .. skills.Select((skill, index) => Bar(skill.Name, skill.Caption, 32 + index * LineHeight, colour)),
        ]);

    /// <summary>
    /// The panel starts exactly BarBase wide and the filling starts at that edge with no width.
    /// Being anchored on both sides, the filling widens by as much as the panel does: a panel 50
    /// wider gives a filling of 50, drawn 50 * 4.4 = 220 wide. The pivot on the filling's left edge
    /// makes it grow to the right. The track has the length of a bar at TopSkill.
    /// </summary>
    private static Panel Bar(string name, string caption, float y, Rgba colour)
    {
        const float start = Oyuncular.BarBase;
        return new Panel(name, 0, y, start, LineHeight).With(
            Ui.Text("caption", 0, 0, start, LineHeight, Quiet, caption),
            Ui.Surface("track", start, 8, Oyuncular.TopSkill * BarZoom, 8, Skins.Rule),
            new Picture("filling", start, 8, 0, 8)
            {
                Skin = new Skin(colour),
                Anchors = Anchors.Top | Anchors.Left | Anchors.Right,
                Scale = new Vector2(BarZoom, 1),
                ScalePivot = new Vector2(start, 0),
            },
            Ui.Text("value", ColumnWidth - 40, 0, 32, LineHeight, Typo.Number.Sized(16)));
    }
}
