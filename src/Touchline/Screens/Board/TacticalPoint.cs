namespace Touchline;

/// <summary>A place on the tactics board where a player can stand. Tables and saves name it by its id.</summary>
public sealed class TacticalPoint(Control control) : BoardPatch(control)
{
    /// <summary>The width of the strip along the pitch's long axis that counts as neither left nor right.</summary>
    private const float MiddleWidth = 2;

    public int level;
    public MainPos mainPosition;
    public TacticPos position;

    /// <summary>The marker that was last put here. It may have moved on; see <see cref="HoldsMarker"/>.</summary>
    public TacticsEditorHandler? handler;

    /// <summary>The centre, in the frame of the board's pitch area.</summary>
    public Vector2 Coord { get => control.Centre; set => control.Centre = value; }

    /// <summary>The centre, as it is seen on the stage.</summary>
    public Vector2 RealCoord => control.ToStage(control.Size / 2);

    /// <summary>The centre, in metres on the pitch.</summary>
    public Vector2 WorldCoord => TacticsEditor.EditorToWorldPos(Coord);

    public bool HoldsMarker => handler?.point == this;

    /// <summary>Gives a player the role that goes with this point.</summary>
    public void ApplyToTacticsData(PlayerTactics tactic)
    {
        tactic.areaLevel = level;
        tactic.mainPosition = mainPosition;
        tactic.position = position;
        tactic.SetCoord(WorldCoord);
        tactic.editorCoord = Coord;
        (tactic.wing, tactic.shotFoot) = position switch
        {
            TacticPos.DL or TacticPos.ML or TacticPos.FL => (Wings.left, Foots.L),
            TacticPos.DR or TacticPos.MR or TacticPos.FR => (Wings.right, Foots.R),
            _ => (Wings.middle, Foots.B),
        };

        var side = Geom.PointDirection(tactic.coord, Vector2.Zero, Vector2.UnitX, MiddleWidth);
        tactic.circleSide = Geom.isLeftDirection(side) ? Wings.left : Geom.isRightDirection(side) ? Wings.right : Wings.middle;
        tactic.circleIndex = (tactic.circleSide, Geom.YDistance(tactic.coord, Vector2.Zero)) switch
        {
            (Wings.middle, < 4) => 3,
            (Wings.left, < 8) => 2,
            (Wings.right, < 8) => 4,
            (Wings.left, < 16) => 1,
            (Wings.right, < 16) => 5,
            (Wings.left, < 32) => 0,
            (Wings.right, < 32) => 6,
            _ => tactic.circleIndex,
        };
    }
}
