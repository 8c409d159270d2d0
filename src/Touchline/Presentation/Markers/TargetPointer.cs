/*
 * Spawns a marker at a given point, turns it a fixed step in each frame and destroys it once its
 * time has run out.
 */
namespace Touchline;

/// <summary>The spinning marker left on the pitch where the user tapped.</summary>
public sealed class TargetPointer : Component, IUpdate
{
    public const string Resource = "prefabs/targetPointer";

    private const float DegreesPerFrame = 4;

    public float lifeTime;

    public static TargetPointer Create(Vector3 position, float lifeTime)
    {
        var node = Resources.Load<Template>(Resource)!.SpawnNode();
        node.Position = position;
        // The template must already carry a TargetPointer, as none is added here.
        var pointer = node.Get<TargetPointer>();
        pointer.lifeTime = lifeTime;
        return pointer;
    }

    public void Update()
    {
        Trans.yaw(Node, DegreesPerFrame, true);
        lifeTime -= Clock.Delta;
        if (lifeTime < 0)
            Owner.Destroy();
    }
}
