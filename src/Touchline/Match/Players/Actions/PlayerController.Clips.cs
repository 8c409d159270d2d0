namespace Touchline;

// Playing the figure's clips, each of which is named after its value of Anim.
public abstract partial class PlayerController
{
    public ClipPlayer mAnimation = null!;

    /// <summary>The clip that was played last.</summary>
    public Anim lastAnim { get; private set; }

    public float lastAnimSpeed { get; private set; }

    /// <summary>Adds a set of clips, such as "walk", for the present view.</summary>
    public void LoadModelAnimations(string modelName) =>
        mAnimation.AddFolder((Game.is3D ? "anims_3d/" : "anims_2d/") + modelName);

    /// <summary>Plays a clip from its start. One that plays already only changes its speed.</summary>
    public void PlayAnim(Anim anim, float animSpeed)
    {
        if (anim == Anim.none)
            return;
        if (!IsPlaying(anim))
        {
            mAnimation.Play(anim.ClipName());
            lastAnim = anim;
        }
        SetAnimSpeed(anim, animSpeed);
    }

    public bool IsPlaying(Anim anim) => anim == lastAnim && mAnimation.IsPlaying;

    public bool IsPlaying() => mAnimation.IsPlaying;

    public float GetAnimTime(Anim anim) => mAnimation.TimeOf(anim.ClipName());

    public void SetAnimSpeed(Anim anim, float animSpeed)
    {
        if (anim == Anim.none)
            return;
        lastAnimSpeed = animSpeed;
        mAnimation.SetSpeed(anim.ClipName(), animSpeed);
    }

    public void StopAnim() => mAnimation.Stop();

    /// <summary>Shows a recorded moment of a clip, which does not count as playing it.</summary>
    public void ReplayAnim(Anim anim, float animTime)
    {
        if (anim == Anim.none)
            return;
        mAnimation.Play(anim.ClipName());
        mAnimation.SetTime(anim.ClipName(), animTime);
    }

    private void StopClip(Anim anim) => mAnimation.Stop(anim.ClipName());
}
