namespace Touchline.Desktop;

/// <summary>What a camera sees in one picture.</summary>
public sealed class Viewpoint
{
    /// <summary>Stretches depth from the range 0 to 1 to OpenGL's range of -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private readonly Plane[] _frustum = new Plane[6];
    private float _heightPerMetre;

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }

    public Quaternion Rotation { get; private set; }

    public bool SeesHorizon { get; private set; }

    public void Take(Camera camera)
    {
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(camera.FieldOfView), App.ScreenSize.X / App.ScreenSize.Y, camera.Near, camera.Far);
        (ViewProjection, Eye, Rotation) = (camera.View * projection * ToGlDepth, camera.Node.Position, camera.Node.Rotation);
        _heightPerMetre = 2 / projection.M22;
        SeesHorizon = -camera.Node.Forward.Y < float.SinPi(camera.FieldOfView / 360);

        var columns = Matrix4x4.Transpose(ViewProjection);
        for (int side = 0; side < _frustum.Length; side++)
            _frustum[side] = new Plane(columns.GetRow(3) + columns.GetRow(side / 2) * (side % 2 == 0 ? 1 : -1));
    }

    /// <summary>How many metres tall the view is, as far away as a point.</summary>
    public float HeightAt(Vector3 point) => Vector4.Transform(point, ViewProjection).W * _heightPerMetre;

    /// <summary>False only when the box is surely out of sight.</summary>
    public bool MaySee(Bounds box)
    {
        var (centre, reach) = (box.Centre, box.Size / 2);
        foreach (var side in _frustum)
        {
            if (Plane.DotCoordinate(side, centre) + Vector3.Dot(Vector3.Abs(side.Normal), reach) < 0)
                return false;
        }
        return true;
    }
}
