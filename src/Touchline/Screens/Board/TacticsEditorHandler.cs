using System.Globalization;

namespace Touchline;

public delegate void OnHandlerSelect(TacticsEditorHandler handler);

/// <summary>A player's marker on the tactics board. Where it may go is for the screens to decide.</summary>
public sealed class TacticsEditorHandler : Component
{
    public const float BarWidth = 38;
    public const float BarHeight = 4;

    /// <summary>Where the name label starts when it is centred. It can move as far again to either side.</summary>
    public const float LabelX = 15;

    private const float SlideSpeed = 125;

    /// <summary>Raised when the marker is pressed, and when that press ends.</summary>
    public OnHandlerSelect? OnHandlerSelect, OnHandlerUnSelect;

    private Control _number = null!;
    private Control _color = null!;
    private Control _state = null!;

    public required Texture iconYCard { get; init; }

    public required Texture iconRCard { get; init; }

    /// <summary>The icon for an injury.</summary>
    public required Texture iconDis { get; init; }

    public Control control => OwnControl;

    public Control icon { get; private set; } = null!;

    public Control photo { get; private set; } = null!;

    public Control label { get; private set; } = null!;

    public Player player { get; private set; } = null!;

    /// <summary>Null while the marker is off the board.</summary>
    public TacticalPoint? point { get; private set; }

    /// <summary>Set while the player may not be moved, because he has been sent off.</summary>
    public bool isLocked { get; private set; }

    public bool Visible { get => control.Visible; set => control.Visible = value; }

    /// <summary>The centre, in the frame of the board's pitch area.</summary>
    public Vector2 Coord { get => control.Centre; set => control.Centre = value; }

    /// <summary>Reads as <see cref="Coord"/>, but is set from a point of the stage.</summary>
    public Vector2 AbsCoord { get => Coord; set => Coord = control.ParentControl!.ToLocal(value); }

    public Rgba Color { get => _color.Colour; set => _color.Colour = icon.Colour = value; }

    public Texture? stateIcon { get => _state.Image; set => _state.Image = value; }

    public string Name { get => label.Text; set => label.Text = value; }

    public string Number { get => _number.Text; set => _number.Text = value; }

    public void Initialize(Player Player)
    {
        player = Player;
        photo.Image = Player.photo;
        label.Child("text").Text = Player.data.per.surname.ToUpperInvariant();
        Number = Player.number.ToString(CultureInfo.InvariantCulture);
        icon.Visible = _number.Visible = false;
    }

    public void Destroy()
    {
        FocusPoint(null, false);
        player = null!;
        control.Destroy();
    }

    /// <summary>Puts the marker on a point, or with none takes it off the board. The point it leaves keeps its link.</summary>
    public void FocusPoint(TacticalPoint? Point, bool moveEffect)
    {
        bool slides = moveEffect && point is not null;
        point = Point;
        Visible = Point is not null;
        JQ.StopMove(control);
        if (Point is not null)
        {
            Point.handler = this;
            if (slides)
            {
                PlayMoveAnim(Point.Coord - control.Size / 2);
            }
            else
            {
                Coord = Point.Coord;
                UpdateLabelPosition();
            }
        }
        UpdateColor();
    }

    public void PlayMoveAnim(Vector2 target) => JQ.Move(control, target, SlideSpeed, _ => UpdateLabelPosition(), slowing: true);

    public void PlayScaleAnim() => JQ.Scale(control, 0.1f, 1.5f, 1.7f, _ => JQ.Scale(control, 1, 1.2f, null));

    /// <summary>Centres the name, or moves it left or else right when it would cover a neighbour's.</summary>
    public void UpdateLabelPosition()
    {
        label.X = LabelX;
        if (CheckLabelOverlaps(label.ScreenRect))
            label.X = 0;
        if (CheckLabelOverlaps(label.ScreenRect))
            label.X = 2 * LabelX;
    }

    public bool CheckLabelOverlaps(Rect rect) => TacticsEditor.points.Exists(each =>
        each.handler is { Visible: true, label.ScreenRect: var other } marker && marker != this
        && other.X < rect.Right && rect.X < other.Right && other.Y < rect.Bottom && rect.Y < other.Bottom);

    public void UpdateColor() => Color = isLocked ? Rgba.Grey : point?.Color ?? Color;

    public void Locked() => SetLocked(true);

    public void UnLocked() => SetLocked(false);

    public void SetColors(Rgba body, Rgba number, Rgba name) => (Color, _number.Colour, label.Colour) = (body, number, name);

    /// <summary>Whether a point of the pitch area lies on the marker's body.</summary>
    public bool IconHitTest(Vector2 v) => BoardPatch.Holds(icon, v - control.Position);

    public void ShowBar(bool value) => control.Child("bar").Visible = value;

    /// <summary>Fills the bar to this much of the player's stamina.</summary>
    public void UpdateBar(float value) =>
        control.Child("value").Size = new Vector2(value * BarWidth / Math.Max(1, player.data.phys.stamina), BarHeight);

    public void ShowName(bool value) => label.Visible = value;

    protected override void Wake()
    {
        photo = control.Child("photo");
        icon = control.Child("icon");
        label = control.Child("name");
        _number = control.Child("number");
        _color = control.Child("color");
        _state = control.Child("state");
        var select = control.Child("select");
        select.Down += (_, _) => Report(OnHandlerSelect);
        select.Up += (_, _) => Report(OnHandlerUnSelect);
    }

    private void Report(OnHandlerSelect? listener)
    {
        if (Visible)
            listener?.Invoke(this);
    }

    private void SetLocked(bool locked)
    {
        isLocked = locked;
        UpdateColor();
    }
}
