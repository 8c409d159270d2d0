namespace Touchline.Platform;

/// <summary>Keeps a child of an animated model on a joint of the clip itself, whatever blend is being drawn.</summary>
public sealed class JointDriver(ClipPlayer player, int joint, Clip rest) : INodeDriver
{
    private Clip? _clip;
    private float _time;

    public void Drive(Node node)
    {
        var clip = player.Posed ?? rest;
        if (clip == _clip && player.PosedTime == _time)
            return;
        (_clip, _time) = (clip, player.PosedTime);
        (node.LocalPosition, node.LocalRotation) = clip.Sample(joint, _time);
    }
}
