namespace Touchline;

/// <summary>The power bar over the head of the player whose kick is being charged.</summary>
public sealed class ShotBar : Component, IUpdate
{
    private const float Lift = 2.75f;
    private const float FarFromBall = 4;
    private const float LingerSeconds = 0.3f;

    public static ShotBar current = null!;

    /// <summary>The frame, and the level inside it.</summary>
    public required Control shotBar, shotBarValue;

    private BasePlayer _player = null!;

    public void Show(BasePlayer player)
    {
        _player = player;
        shotBar.Visible = shotBarValue.Visible = true;
        Update();
    }

    /// <summary>Hides the bar a moment from now, so that the user sees the power that he gave.</summary>
    public void Hide() => After(LingerSeconds, do_hide);

    public void UpdateBar(float value) => shotBarValue.FillAmount = value;

    public void Update()
    {
        if (!shotBar.Visible)
            return;
        var over = _player.head.Position + (Game.is3D ? Vector3.UnitY : Vector3.UnitZ) * Lift;
        shotBar.Centre = Cam.game.WorldToScreen(over).AsVector2();
        if (_player.ballDistance3d > FarFromBall)
            Hide();
    }

    protected override void Wake() => current = this;

    protected override void Start() => do_hide();

    private void do_hide() => shotBar.Visible = shotBarValue.Visible = false;
}
