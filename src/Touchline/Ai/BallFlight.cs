namespace Touchline;

/// <summary>How the players read a travelling ball.</summary>
internal static class BallFlight
{
    private const float AirborneHeight = 0.5f;

    /// <summary>True while a long ball is in the air, when it is met where it will fall.</summary>
    public static bool IsLofted(this BaseBall ball) => ball.shotInf.longShot && ball.height > AirborneHeight;

    /// <summary>True when the player is behind the ball, seen along its flight.</summary>
    public static bool HasPassed(this BaseBall ball, BasePlayer player, float width) =>
        Geom.isBackDirection(player.position2d, ball.position2d, ball.shotInf.shotDirection, width);
}
