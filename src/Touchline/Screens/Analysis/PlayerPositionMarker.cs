namespace Touchline;

public enum PositionType { goal, shot }

/// <summary>A shot or a goal on the analysis board, at the point from which it was struck.</summary>
public sealed class PlayerPositionMarker : Component
{
    public required Texture iconGoal, iconShot;

    /// <summary>Where on the board the move's pass started, and where the shot was aimed.</summary>
    public Vector2 passPoint, targetPoint;

    private Control _icon = null!;

    public Control control => OwnControl;

    public Control playerName { get; private set; } = null!;

    public Control minutes { get; private set; } = null!;

    public PositionType positionType { get; private set; }

    public bool visible { get => control.Visible; set => control.Visible = value; }

    public Vector2 coord { get => control.Centre; set => control.Centre = value; }

    public void Initialize(string PlayerName, PositionInfo e, PositionType type)
    {
        positionType = type;
        playerName.Text = PlayerName;
        minutes.Text = $"{e.minute} '";
        _icon.Image = type == PositionType.shot ? iconShot : iconGoal;
        passPoint = TacticsEditor.WorldToEditorPos(e.passPoint);
        coord = TacticsEditor.WorldToEditorPos(e.shotPoint);
        targetPoint = TacticsEditor.WorldToEditorPos(e.targetPoint);
    }

    public void ShowLabels(bool value) => playerName.Visible = minutes.Visible = value;

    /// <summary>Whether a point of the board lies on the icon.</summary>
    public bool IconHitTest(Vector2 v) => BoardPatch.Holds(_icon, v - control.Position);

    protected override void Wake()
    {
        _icon = control.Child("_icon");
        playerName = control.Child("_name");
        minutes = control.Child("_minutes");
    }
}
