/*
 * Chooses which of the user's players presses while the rival has the ball. PressLoop picks anew
 * when the ball changes owner or the select key is down, and SelectPressPlayer hands its choice to
 * the team's press logic through SetPressPlayer.
 */
namespace Touchline;

// Who presses while the rival has the ball.
public sealed partial class UIController
{
    private const float ManualChoiceSeconds = 3;
    private const float SwitchInterval = 0.35f;
    private const float GoalSideOffset = 4;

    private BasePlayer? _rival;
    private long _selectPlayerTime = Clock.LongAgo;

    public BasePlayer? pressPlayer { get; private set; }

    public void SetPressPlayer(BasePlayer? player)
    {
        pressPlayer = player;
        team.dm.press.rival = ball.owner;
        team.dm.press.activePlayer = player;
    }

    private void PressLoop()
    {
        long sinceSwitch = Clock.Frame - _selectPlayerTime;
        if (ball.owner != _rival)
        {
            _rival = ball.owner;
            // A choice made by key stands for 3 seconds, even if the ball changes owner meanwhile.
            if (sinceSwitch > Clock.FramesIn(ManualChoiceSeconds))
                SelectPressPlayer(null);
        }
        else if (isSelectKeyPress && sinceSwitch > Clock.FramesIn(SwitchInterval))
        {
            _selectPlayerTime = Clock.Frame;
            // Leaving out the present presser makes the key move on to another player.
            SelectPressPlayer(pressPlayer);
        }
    }

    private void SelectPressPlayer(BasePlayer? exemptPlayer)
    {
        foreach (var player in team.ArrangePlayers(ball.position2d + team.vector.back * GoalSideOffset, exemptPlayer))
        {
            if (player.isGkPlayer)
                continue;
            SetPressPlayer(player);
            return;
        }
    }
}
