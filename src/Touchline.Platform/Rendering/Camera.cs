namespace Touchline.Platform;

/// <summary>Looks along its node's forward direction, and fills the stage.</summary>
public sealed class Camera : Component
{
    private static readonly float Aspect = App.ScreenSize.X / App.ScreenSize.Y;

    /// <summary>The camera whose picture is shown: the last one that is switched on.</summary>
    public static Camera? Main => World.All<Camera>().LastOrDefault(camera => camera.IsRunning);

    /// <summary>Raised over the camera's picture, beneath the controls. The handler draws with <see cref="Sketch"/>.</summary>
    public event Action? AfterRender;

    /// <summary>From the top of the picture to its bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; init; } = 0.5f;

    public float Far { get; init; } = 600;

    public Rgba Background { get; set; } = Rgba.Black;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    private float HalfHeight => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>
    /// The point of the stage (x, y) at which a point of the world is seen, and its depth (z), negative behind.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        float reach = MathF.Max(MathF.Abs(seen.Z), Vectors.Tiny) * HalfHeight;
        var onStage = new Vector2(1 + seen.X / (reach * Aspect), 1 - seen.Y / reach) * App.ScreenSize / 2;
        return new Vector3(onStage, seen.Z);
    }

    public void RaiseAfterRender() => AfterRender?.Invoke();

    public Ray ScreenToRay(Vector2 point)
    {
        var offset = (point / App.ScreenSize * 2 - Vector2.One) * HalfHeight;
        var direction = new Vector3(offset.X * Aspect, -offset.Y, 1);
        return new Ray(Node.Position, Vector3.Transform(direction, Node.Rotation).Unit());
    }
}
