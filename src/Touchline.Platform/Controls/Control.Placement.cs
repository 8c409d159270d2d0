namespace Touchline.Platform;

/// <summary>The edges of its parent from which a control keeps its distance when the parent is resized.</summary>
[Flags]
public enum Anchors { None = 0, Left = 1, Top = 2, Right = 4, Bottom = 8 }

public abstract partial class Control
{
    private Vector2 _position = new(x, y);
    private Vector2 _size = new(width, height);

    public Anchors Anchors { get; set; } = Anchors.Left | Anchors.Top;

    /// <summary>Keeps the control in the middle of its parent from side to side, whatever its position says.</summary>
    public bool CentredX { get; set; }

    public bool CentredY { get; set; }

    /// <summary>The top left corner, in the parent.</summary>
    public Vector2 Position
    {
        get
        {
            if (!(CentredX || CentredY) || ParentControl is not { } parent)
                return _position;
            var centred = (parent.Size - Size) / 2;
            return new Vector2(CentredX ? centred.X : _position.X, CentredY ? centred.Y : _position.Y);
        }
        set => _position = value;
    }

    public Vector2 Size
    {
        get => _size;
        set
        {
            var growth = value - _size;
            _size = value;
            for (int i = 0; growth != Vector2.Zero && i < Children.Count; i++)
                (Children[i] as Control)?.FollowParent(growth);
        }
    }

    public float X { get => Position.X; set => _position.X = value; }

    public float Y { get => Position.Y; set => _position.Y = value; }

    public float Width { get => _size.X; set => Size = new Vector2(value, _size.Y); }

    public float Height { get => _size.Y; set => Size = new Vector2(_size.X, value); }

    /// <summary>The middle of the control, in the parent.</summary>
    public Vector2 Centre { get => Position + Size / 2; set => Position = value - Size / 2; }

    /// <summary>Position and size in the parent.</summary>
    public Rect Rect
    {
        get => new(X, Y, Width, Height);
        set => (Position, Size) = (value.Position, value.Size);
    }

    /// <summary>The top left corner on the stage, leaving scale and rotation aside.</summary>
    public Vector2 ScreenPosition
    {
        get => ParentOrigin + Position;
        set => Position = value - ParentOrigin;
    }

    public Rect ScreenRect
    {
        get => new(ScreenPosition.X, ScreenPosition.Y, Width, Height);
        set => (ScreenPosition, Size) = (value.Position, value.Size);
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Clockwise, in degrees.</summary>
    public float Rotation { get; set; }

    /// <summary>The point of the parent about which the control is scaled; its own centre when there is none.</summary>
    public Vector2? ScalePivot { get; set; }

    /// <summary>The point of the parent about which the control is turned; its own centre when there is none.</summary>
    public Vector2? RotationPivot { get; set; }

    /// <summary>How far the children are shifted, as by scrolling.</summary>
    public virtual Vector2 ContentOffset => Vector2.Zero;

    /// <summary>From the control's own coordinates to those of its parent's content.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateTranslation(Position);
            if (Scale != Vector2.One)
                matrix *= Matrix3x2.CreateScale(Scale, ScalePivot ?? Centre);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), RotationPivot ?? Centre);
            return matrix;
        }
    }

    private Vector2 ParentOrigin => ParentControl is { } parent ? parent.ScreenPosition + parent.ContentOffset : Vector2.Zero;

    /// <summary>Where a point of the control is seen on the stage.</summary>
    public Vector2 ToStage(Vector2 local)
    {
        var point = Vector2.Transform(local, LocalMatrix);
        return ParentControl is { } parent ? parent.ToStage(point + parent.ContentOffset) : point;
    }

    public Vector2 ToLocal(Vector2 onStage) =>
        FromParent(ParentControl is { } parent ? parent.ToLocal(onStage) - parent.ContentOffset : onStage);

    /// <summary>Whether a point of the stage lies in the control's rectangle, whatever may cover it.</summary>
    public bool Contains(Vector2 onStage) => Holds(ToLocal(onStage));

    internal bool Holds(Vector2 local) => new Rect(0, 0, Width, Height).Contains(local);

    internal Vector2 FromParent(Vector2 point)
    {
        Matrix3x2.Invert(LocalMatrix, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    private void FollowParent(Vector2 growth)
    {
        var far = growth * new Vector2(Has(Anchors.Right), Has(Anchors.Bottom));
        var stretch = far * new Vector2(Has(Anchors.Left), Has(Anchors.Top));
        _position += far - stretch;
        Size += stretch;

        float Has(Anchors edge) => (Anchors & edge) != 0 ? 1 : 0;
    }
}
