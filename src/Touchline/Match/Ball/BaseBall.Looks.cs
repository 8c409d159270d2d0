/*
 * DetachLooks cuts the skin, shadow and trail loose once, and from then on UpdateLooks has to
 * bring them to the body's position every frame of live play. A replay does not take that path: it
 * places them from its key frames and shares only MoveShadow.
 */
namespace Touchline;

// What is seen of the ball: a skin that rolls, a shadow and the trail of a hard shot. They move apart from the body.
public sealed partial class BaseBall
{
    private const float MinRollSpeed = 0.1f;
    private const float RollShare = 0.8f;
    private const float GlowEndSpeed = 10;
    private const float FullGlowSpeed = 20;
    private const float ShadowHeight3D = 0.025f;
    private const float ShadowHeight2D = 0.01f;

    // Seen from above, height shows only in the ball's size and in how far its shadow lies from it.
    private const float HeightPerShadowShift = 1.5f;
    private const float ScaleOnGround = 1.4f;
    private const float ScalePerHeight = 0.6f / 7.5f;
    private const float MaxScale = 2.4f;

    public readonly float circumference = 1.2566371f;

    public Texture? skinTexture
    {
        get => skin.Get<MeshRenderer>().Material.Texture;
        set => skin.Get<MeshRenderer>().Material.Texture = value;
    }

    private void DetachLooks()
    {
        skin.Reparent(null);
        shadow.Reparent(null);
        glowObj.Node.Reparent(null);
        glowObj.Stop();
    }

    private void UpdateLooks(float ballSpeed)
    {
        if (glowObj.IsPlaying)
            UpdateGlow(ballSpeed);
        skin.Position = position;
        // A dribbled ball is placed by its carrier and not driven by physics, so its roll has to
        // come from the carrier's velocity.
        Rotate(isDribbling ? owner.velocity : mRigidbody.Velocity);
        MoveShadow();
    }

    private void UpdateGlow(float ballSpeed)
    {
        if (ballSpeed < GlowEndSpeed || !isUnowned || Game.system.state == GameState.Goal)
        {
            glowObj.Stop();
            return;
        }
        // Opacity follows speed: 15 gives 0.75. The trail is cut below 10, when it is down to
        // half.
        glowObj.StartColour = Rgba.White.WithAlpha(ballSpeed / FullGlowSpeed);
        glowObj.Node.Position = position;
        glowObj.Node.Forward = -direction;
    }

    private void Rotate(Vector3 velocity)
    {
        var level = Geom.V3ToV2(velocity);
        if (level.Length() <= MinRollSpeed)
            return;
        // One full turn for each circumference travelled, reduced to 80 percent: at 5 units a
        // second and 0.02 seconds a frame, 0.1 units turn the skin by about 22.9 degrees.
        var degrees = level * (360 / circumference * Clock.Delta * RollShare);
        skin.Turn(-Vector3.UnitZ, degrees.X);
        skin.Turn(Vector3.UnitX, degrees.Y);
    }

    private void MoveShadow()
    {
        var at = position;
        if (Game.is3D)
        {
            shadow.Position = at with { Y = ShadowHeight3D };
            return;
        }
        // At a height of 3 the shadow lies 2 units away along Z and the skin is scaled to 1.64;
        // the scale reaches its cap of 2.4 at a height of 12.5.
        shadow.Position = new Vector3(at.X, ShadowHeight2D, at.Z - at.Y / HeightPerShadowShift);
        skin.LocalScale = new Vector3(MathF.Min(at.Y * ScalePerHeight + ScaleOnGround, MaxScale));
    }
}
