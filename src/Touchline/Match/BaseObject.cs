namespace Touchline;

/// <summary>Something that the match moves about the pitch: the ball or a figure.</summary>
public class BaseObject : Component
{
    public int id;

    public Vector3 position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public Vector2 position2d
    {
        get => Geom.V3ToV2(position);
        set => position = Geom.V2ToV3(value, height);
    }

    public float height
    {
        get => position.Y;
        set => position = position with { Y = value };
    }

    public Vector3 bodyDirection
    {
        get => Node.Forward;
        set => Node.Forward = value;
    }

    public Vector2 bodyDirection2d
    {
        get => Geom.V3ToV2(bodyDirection);
        set => bodyDirection = Geom.V2ToV3(value, bodyDirection.Y);
    }

    public void LookAt(Vector3 lookPoint) => Node.LookAt(lookPoint);

    /// <summary>Faces the point and stays upright.</summary>
    public void LookAt(Vector2 lookPoint) => Node.LookAt(Geom.V2ToV3(lookPoint, height));

    public float Distance(Vector2 v) => Vector2.Distance(position2d, v);

    public float Distance(Vector3 v) => Vector3.Distance(position, v);

    /// <summary>The first material of the child "body" whose name contains <paramref name="id"/>.</summary>
    public Material? GetMat(string id) => Trans.GetChild(this, "body")?.TryGet<MeshRenderer>()?.Materials
        .FirstOrDefault(material => material.Name.Contains(id, StringComparison.Ordinal));

    public void SetMatColor(string id, Rgba colour) => GetMat(id)?.Colour = colour;

    public void SetMatTexture(string id, Texture? texture) => GetMat(id)?.Texture = texture;
}
