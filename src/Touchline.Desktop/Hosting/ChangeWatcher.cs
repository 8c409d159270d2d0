using System.Runtime.CompilerServices;

namespace Touchline.Desktop;

/// <summary>Tells when the next picture would be the same as the last, so that an idle menu leaves the machine alone.</summary>
internal sealed class ChangeWatcher
{
    /// <summary>What the fingerprint cannot see, such as a blinking caret, is still shown this often.</summary>
    private const int LongestRest = Clock.FramesPerSecond / 2;

    private int _fingerprint;
    private long _lastPictureFrame;

    public bool NeedsPicture(bool requested)
    {
        var hash = new HashCode();
        bool showsWorld = Camera.Main is not null;
        for (int i = 0; i < World.Roots.Count && !showsWorld; i++)
            Add(ref hash, World.Roots[i]);
        int fingerprint = hash.ToHashCode();
        if (!requested && !showsWorld && fingerprint == _fingerprint && Clock.Frame - _lastPictureFrame < LongestRest)
            return false;
        (_fingerprint, _lastPictureFrame) = (fingerprint, Clock.Frame);
        return true;
    }

    private static void Add(ref HashCode hash, SceneObject item)
    {
        if (item is not Control { Visible: true, Active: true } control)
            return;
        hash.Add((control.LocalMatrix, control.Size, control.ContentOffset, control.Colour, control.FillAmount));
        // A change in the middle of a long text goes unseen here, and is shown within the longest rest.
        hash.Add((TextKey.Hash(control.Text), control.Image, RuntimeHelpers.GetHashCode(control.Skin), control.Enabled,
            control.IsHovered));
        for (int i = 0; i < control.Children.Count; i++)
            Add(ref hash, control.Children[i]);
    }
}
