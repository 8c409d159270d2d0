/*
 * Shows a chosen player's profile as text, skill bars and a five-cornered shape, next to a list of
 * the squad. OnStart hooks the grid, measures the shape's axes from the layout and then loads the
 * list, which at once shows the first player. ShowProfil refreshes everything for a player and
 * stores the corners in fields. DrawPyramidLine reads those fields whenever the panel raises
 * AfterDraw, so a new profile needs no drawing call of its own here.
 */
namespace Touchline;

/// <summary>"Players": the page of the tactics screen that shows one player's profile beside the squad list.</summary>
public sealed partial class Oyuncular : BaseGUIMenu
{
    /// <summary>The width of a skill bar at zero. Each point adds a pixel.</summary>
    public const float BarBase = 110;

    /// <summary>The skill that counts as 100 % on the pyramid, and how far that lies from its centre.</summary>
    public const float TopSkill = 25, PyramidRadius = 60;

    private static readonly Rgba _lineColor = Rgba.White;

    public static Oyuncular current = null!;

    public required GridController grid;
    public required Control moveIcon;
    public required Label p_name;
    public required Panel pyramid;

    // The pyramid's centre, the ends of its axes and its present corners, in the frame of its parent.
    private Vector2 pt_axis, pt_gk, pt_tech, pt_speed, pt_defence, pt_attack;
    /// <summary>
    /// Written by UpdatePyramidLines and read by DrawPyramidLine, in the frame of the pyramid's
    /// parent.
    /// </summary>
    private Vector2 c_gk, c_tech, c_speed, c_defence, c_attack;

    /// <summary>The player whose profile is shown.</summary>
    public Player? selPlayer { get; private set; }

    /// <summary>
    /// Fills the list once: later calls return as soon as a table is bound, so they neither rebuild
    /// the rows nor change the shown profile.
    /// </summary>
    public void LoadGrid()
    {
        if (grid.table is not null)
            return;
        var table = new DataTable();
        foreach (var player in User.players)
        {
            table.AddRow(new()
            {
                ["object"] = player,
                ["adi"] = SquadRows.Caption(player),
                ["pozisyon"] = FirstPosition(player),
            });
        }
        grid.BindTable(table);
        // The pattern does not match an empty grid, so with no players no profile is shown.
        if (grid.rows is [{ data: Player first }, ..])
            ShowProfil(first);
    }

    public void RowIndexChanged(object sender, GridRow row)
    {
        var player = (Player)row.data!;
        // A player on the board shows the position of his point, one on the bench the first
        // position he can play.
        row.Child("pozisyon").Text = (player.tacticsHandler?.point?.position ?? FirstPosition(player)).ToString();
        SquadRows.Dress(row, player);
    }

    public void ShowProfil(Player p)
    {
        selPlayer = p;
        WritePersonalValues(p.data);
        WriteStatsValues(p.data);
        WriteSkills(p.data);
        var (phys, tech) = (p.data.phys, p.data.tech);
        UpdatePyramidLines(
            gk: Percent(tech.gkRate),
            defence: Percent(tech.ballSteal, p.data.mental.feel),
            speed: Percent(phys.speed, phys.acceleration),
            attack: Percent(phys.speed, tech.dribbling, tech.finishing, tech.shot),
            tech: Percent(tech.ballControl, tech.dribbling, tech.tricking, tech.pass));

        // Averages the skills against TopSkill: speed 20 and acceleration 15 give 35 * 100 / (2 *
        // 25) = 70. TopSkill is a float, so the division keeps its fraction.
        static float Percent(params int[] skills) => skills.Sum() * 100 / (skills.Length * TopSkill);
    }

    /// <summary>Shows a skill on the bar of that name, if the layout has one.</summary>
    public void WriteValue(string fieldName, int value)
    {
        // WriteSkills offers a fixed set of names, and a layout may leave bars out, so a missing
        // one is skipped.
        if (GetControl(fieldName) is not { } bar)
            return;
        bar.Child("value").Text = DataTable.TextOf(value);
        // A skill of 18 makes the bar 128 wide.
        bar.Width = value + BarBase;
    }

    /// <summary>Places the five corners, each given in percent.</summary>
    public void UpdatePyramidLines(float gk, float defence, float speed, float attack, float tech)
    {
        c_gk = Corner(pt_gk, gk);
        c_defence = Corner(pt_defence, defence);
        c_speed = Corner(pt_speed, speed);
        c_attack = Corner(pt_attack, attack);
        c_tech = Corner(pt_tech, tech);

        // Normalizing keeps just the direction of the axis, so how far out the layout puts its end
        // does not matter. 70 percent lies 42 from the centre, and a value above 100 would pass
        // PyramidRadius.
        Vector2 Corner(Vector2 axisEnd, float percent) =>
            pt_axis + Geom.Normalize(axisEnd - pt_axis) * percent * PyramidRadius / 100;
    }

    public void DrawPyramidLine(Control drawn)
    {
        // The corners are in the frame of the panel's parent, so that parent converts them to the
        // stage. Fill and outline both join them in the order of this list.
        var corners = Array.ConvertAll([c_gk, c_defence, c_speed, c_attack, c_tech], drawn.ParentControl!.ToStage);
        Sketch.Polygon(corners, Theme.Accent.WithAlpha(0.45f));
        // The remainder joins the last corner back to the first and closes the outline.
        for (int i = 0; i < corners.Length; i++)
            Drawing.DrawLine(corners[i], corners[(i + 1) % corners.Length], _lineColor);
    }

    protected override void OnAwake() => current = this;

    protected override void OnStart()
    {
        // Taktik.current must be set by now. Its handlers give this list the same dragging and
        // order as the squad list, while RowIndexChanged is this page's own because the rows have
        // other columns.
        grid.NewRowAdded = Taktik.current.NewRowAdded;
        grid.RowCompare = Taktik.current.RowCompare;
        grid.RowIndexChanged = RowIndexChanged;
        moveIcon.Visible = false;
        pyramid.AfterDraw += DrawPyramidLine;
        // The ends and the centre must be measured before LoadGrid, whose first profile computes
        // its corners from them.
        pt_axis = Place("pt_axis");
        pt_gk = Place("pt_gk");
        pt_tech = Place("pt_tech");
        pt_speed = Place("pt_speed");
        pt_defence = Place("pt_defence");
        pt_attack = Place("pt_attack");
        LoadGrid();

        // Adding the panel's position moves a child's centre into the frame of the panel's parent,
        // which DrawPyramidLine expects.
        Vector2 Place(string name) => pyramid.Position + pyramid.Child(name).Centre;
    }

    /// <summary>
    /// With no playable positions this gives the default TacticPos instead of throwing.
    /// </summary>
    private static TacticPos FirstPosition(Player player) => player.data.per.playPos.FirstOrDefault();

    private void WriteSkills(PlayerData data)
    {
        var (phys, tech, mental) = (data.phys, data.tech, data.mental);
        (string Bar, int Value)[] skills =
        [
            ("acceleration", phys.acceleration), ("agility", phys.agility),
            ("balance", phys.balance), ("condition", phys.condition),
            ("fitness", phys.fitness), ("jumping", phys.jumping), ("speed", phys.speed), ("stamina", phys.stamina),
            ("ballControl", tech.ballControl), ("ballSteal", tech.ballSteal), ("dribbling", tech.dribbling),
            ("finishing", tech.finishing), ("freekick", tech.freekick), ("gkRate", tech.gkRate), ("pass", tech.pass),
            ("penalty", tech.penalty), ("shot", tech.shot), ("tricking", tech.tricking),
            ("aggressive", mental.aggressive), ("feel", mental.feel), ("morale", mental.morale),
        ];
        foreach (var (bar, value) in skills)
            WriteValue(bar, value);
    }
}
