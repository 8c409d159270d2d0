namespace Touchline.Platform;

/// <summary>Makes its node a sphere that cloth gives way to.</summary>
public sealed class ClothPusher(float radius) : Component
{
    public float Radius { get; } = radius;
}

/// <summary>
/// Panels of fabric, pinned along their edges, that bulge where the <see cref="ClothPusher"/> meets them. The cloth only
/// watches where that node is, so it moves in a replay too, and it never pushes back. Switching it off restores its shape.
/// </summary>
public sealed class Cloth : Component, IGuiPass
{
    /// <summary>A pusher that moves further than this in a frame has been put somewhere else, and strikes nothing.</summary>
    private const float LongestStride = 1.5f;

    private readonly ClothPanel[] _panels;
    private Vector3 _lastPosition;

    /// <summary>A texture on the mesh repeats every <paramref name="textureMetres"/>.</summary>
    public Cloth(IEnumerable<ClothPanel> panels, float textureMetres)
    {
        _panels = [.. panels];
        var builder = new MeshBuilder();
        int firstVertex = 0;
        foreach (var panel in _panels)
            firstVertex += panel.AddTo(builder, firstVertex, textureMetres);
        Mesh = builder.Build();
    }

    /// <summary>The shape of the cloth in its node's space, for a <see cref="MeshRenderer"/> to draw.</summary>
    public Mesh Mesh { get; }

    void IGuiPass.GuiPass()
    {
        if (World.All<ClothPusher>() is not [{ IsRunning: true } pusher, ..])
            return;
        var position = Node.ToLocal(pusher.Node.Position);
        var stride = position - _lastPosition;
        var velocity = stride.Length() < LongestStride ? stride / Clock.Delta : Vector3.Zero;
        _lastPosition = position;
        foreach (var panel in _panels)
        {
            panel.Meet(position, velocity, pusher.Radius);
            panel.Swing(Mesh);
        }
    }

    protected override void SwitchedOff()
    {
        foreach (var panel in _panels)
            panel.Rest(Mesh);
    }
}
