/*
 * Keeps the markers and sample points of the board and decides which of them are on show. A click
 * on a view button goes through ShowView, which selects the tab, sets marker visibility and sets
 * the two flags that AreaAfterDraw reads at each draw. Markers are spawned objects held in two
 * lists until ClearMarkers, while run maps are plain point lists that BuildPoints fills and the
 * draw handler stamps. WakeBoard has to run first, since it finds the switches and hooks up the
 * events.
 */
namespace Touchline;

// The board and its three views: ratings ("puan"), shots and goals ("pozisyon"), and running maps ("koşu").
public sealed partial class OyuncuAnaliz
{
    /// <summary>
    /// Sizes in the board's own units; Stamp converts them to stage units, so they scale with the
    /// canvas.
    /// </summary>
    private const float PassIconSize = 8, BrushSize = 14;
    private const float NameReach = 30;

    private static readonly Rgba _lineColor = Trans.MakeColor(195, 195, 195, 255);

    /// <summary>The parent of the markers. Its child "canvas" draws the lines and the maps.</summary>
    public required Panel markerArea;

    /// <summary>The selected player's place, in the view of his runs.</summary>
    public required PlayerPositionMarker player;

    /// <summary>
    /// Each template must carry the marker component of its kind, because the Add methods fetch it
    /// from the spawned copy straight away.
    /// </summary>
    public required Template playerScoreMarkerPreff, playerPositionMarkerPreff;

    /// <summary>Marks where the move for a goal began.</summary>
    public required Texture posIcon;

    public required Texture dribbleBrush, defenceBrush, offenceBrush;

    /// <summary>
    /// These lists are how the spawned markers are found again for showing, hit-testing and
    /// removal, so a marker must be added here as soon as it is spawned.
    /// </summary>
    private readonly List<PlayerScoreMarker> _scoreMarkers = [];
    private readonly List<PlayerPositionMarker> _positionMarkers = [];

    /// <summary>The selected player's samples of both halves, as points of the board.</summary>
    private List<Vector2> _dribblePoints = [], _defencePoints = [], _offencePoints = [];

    /// <summary>Goals and shots; ball play, attacking and defending.</summary>
    private Toggle _tgl_goller = null!, _tgl_sutlar = null!, _tgl_topla = null!, _tgl_ofansif = null!, _tgl_defansif = null!;

    private Button? _activeBtn;
    private bool _drawRunPoints, _drawPositionLines;

    /// <summary>In the order of the tabs that hold each view's switches.</summary>
    private enum View { Ratings, Shots, Runs }

    public void Puan_MouseClick(object sender, PointerArgs e) => ShowView(View.Ratings, sender);

    public void Pozisyon_MouseClick(object sender, PointerArgs e) => ShowView(View.Shots, sender);

    public void Kosu_MouseClick(object sender, PointerArgs e) => ShowView(View.Runs, sender);

    public void SetActiveBtn(object sender) => Gui.Activate(ref _activeBtn, (Button)sender);

    public void ShowScoreMarkers(bool value) => _scoreMarkers.ForEach(marker => marker.visible = value);

    /// <summary>
    /// Also switches the lines from pass to goal. Passing true reveals goals and shots alike,
    /// whatever the switches say, so UpdatePositionMarkerShows has to follow to apply them.
    /// </summary>
    public void ShowPositionMarkers(bool value)
    {
        _drawPositionLines = value;
        _positionMarkers.ForEach(marker => marker.visible = value);
    }

    public void UpdatePositionMarkerShows()
    {
        foreach (var marker in _positionMarkers)
            marker.visible = (marker.positionType == PositionType.goal ? _tgl_goller : _tgl_sutlar).Value;
    }

    public void PositionToggle_ValueChanged(Toggle sender) => UpdatePositionMarkerShows();

    /// <summary>
    /// Destroys the controls before emptying the lists, because the lists hold the references
    /// needed to reach them.
    /// </summary>
    public void ClearMarkers()
    {
        _scoreMarkers.ForEach(marker => marker.control.Destroy());
        _positionMarkers.ForEach(marker => marker.control.Destroy());
        _scoreMarkers.Clear();
        _positionMarkers.Clear();
    }

    /// <summary>
    /// Takes a snapshot: the samples of halves 1 and 2 are joined and converted to board points
    /// here, so samples recorded later appear only after another call.
    /// </summary>
    public void BuildPoints(BasePlayer p)
    {
        (player.coord, player.playerName.Text) = (p.tactic.editorCoord, p.data.per.shortName);
        _dribblePoints = Map(PointState.dribble);
        _defencePoints = Map(PointState.defence);
        _offencePoints = Map(PointState.offence);

        List<Vector2> Map(PointState state) =>
            [.. p.analysis.GetPoints(state, 1).Concat(p.analysis.GetPoints(state, 2)).Select(TacticsEditor.WorldToEditorPos)];
    }

    /// <summary>Names the shot nearest to the pointer, and any others from the very same point.</summary>
    public void Area_MouseMove(object sender, PointerArgs e)
    {
        // With no markers the pattern fails and there is nothing to label. Otherwise each marker
        // gets a call, which also turns off labels left from the previous move. A distance of 29
        // shows the name, and exactly 30 does not.
        if (Geom.SortPoints(_positionMarkers.Select(marker => marker.coord), e.Local) is not [var nearest, ..])
            return;
        foreach (var marker in _positionMarkers)
            marker.ShowLabels(marker.coord == nearest && Vector2.Distance(nearest, e.Local) < NameReach);
    }

    /// <summary>
    /// Marker coordinates are read here as points of the canvas and in Area_MouseMove as points of
    /// markerArea, so the two must keep the same origin and scale.
    /// </summary>
    public void AreaAfterDraw(Control canvas)
    {
        if (_drawPositionLines)
        {
            // Only goals have a line, and hiding a goal through its switch removes its line too.
            foreach (var goal in _positionMarkers.Where(marker => marker is { visible: true, positionType: PositionType.goal }))
            {
                Drawing.DrawLine(canvas.ToStage(goal.passPoint), canvas.ToStage(goal.coord), _lineColor);
                Stamp(canvas, goal.passPoint, posIcon, PassIconSize);
            }
        }
        else if (_drawRunPoints)
        {
            // Later stamps land on top of earlier ones, so ball play covers attacking, which
            // covers defending.
            DrawMap(canvas, _tgl_defansif, _defencePoints, defenceBrush);
            DrawMap(canvas, _tgl_ofansif, _offencePoints, offenceBrush);
            DrawMap(canvas, _tgl_topla, _dribblePoints, dribbleBrush);
        }
    }

    private static void DrawMap(Control canvas, Toggle isWanted, List<Vector2> points, Texture brush)
    {
        if (isWanted.Value)
            points.ForEach(point => Stamp(canvas, point, brush, BrushSize));
    }

    /// <summary>
    /// Converts two opposite corners instead of scaling the size itself. For centre (100, 50) and
    /// size 14 the corners are (93, 43) and (107, 57); on a canvas shown at double scale the
    /// picture comes out 28 wide.
    /// </summary>
    private static void Stamp(Control canvas, Vector2 centre, Texture picture, float size)
    {
        var corner = canvas.ToStage(centre - new Vector2(size / 2));
        var extent = canvas.ToStage(centre + new Vector2(size / 2)) - corner;
        Sketch.Picture(new Rect(corner.X, corner.Y, extent.X, extent.Y), picture);
    }

    /// <summary>
    /// Meant to run once: a second call would add each handler again. The switches are null until
    /// it has run, so views and drawing depend on it.
    /// </summary>
    private void WakeBoard()
    {
        AddClick("btn_puan", Puan_MouseClick);
        AddClick("btn_pozisyon", Pozisyon_MouseClick);
        AddClick("btn_kosu", Kosu_MouseClick);
        markerArea.Move += Area_MouseMove;
        markerArea.Child("canvas").AfterDraw += AreaAfterDraw;
        _tgl_goller = Switch("tgl_goller");
        _tgl_sutlar = Switch("tgl_sutlar");
        _tgl_topla = Switch("tgl_topla");
        _tgl_ofansif = Switch("tgl_ofansif");
        _tgl_defansif = Switch("tgl_defansif");
        _tgl_goller.ValueChanged += PositionToggle_ValueChanged;
        _tgl_sutlar.ValueChanged += PositionToggle_ValueChanged;

        Toggle Switch(string name) => control.Child<Toggle>(name);
    }

    private void ShowView(View view, object button)
    {
        SetActiveBtn(button);
        // The enum value is the tab index: Ratings 0, Shots 1, Runs 2. Reordering either side
        // alone would show the wrong switches.
        control.Child<TabbedPane>("TabbedPane1").SelectedTab = (int)view;
        ShowScoreMarkers(view == View.Ratings);
        ShowPositionMarkers(view == View.Shots);
        // Must come after ShowPositionMarkers, which has just made all goals and shots visible;
        // this hides the kinds that are switched off.
        if (view == View.Shots)
            UpdatePositionMarkerShows();
        // The run maps and the selected player's own marker share one condition, so they appear
        // and vanish together.
        _drawRunPoints = player.visible = view == View.Runs;
    }

    /// <summary>
    /// The figure must have a tactical point, as the result is used without a null check.
    /// </summary>
    private void AddScoreMarker(BasePlayer figure)
    {
        var marker = playerScoreMarkerPreff.Spawn(markerArea).Get<PlayerScoreMarker>();
        marker.Initialize(figure, figure.info.GetTacticalPoint()!, UsePositionColor: false);
        _scoreMarkers.Add(marker);
    }

    /// <summary>
    /// Adds to what is already there, so goals and shots can come from separate calls. Labels start
    /// hidden and wait for the pointer to come near.
    /// </summary>
    private void AddPositionMarkers(BasePlayer figure, List<PositionInfo> entries, PositionType type)
    {
        foreach (var entry in entries)
        {
            var marker = playerPositionMarkerPreff.Spawn(markerArea).Get<PlayerPositionMarker>();
            marker.ShowLabels(false);
            marker.Initialize(figure.data.per.shortName, entry, type);
            _positionMarkers.Add(marker);
        }
    }
}
