/*
 * UpdateHellpers hides all the markers each frame and then turns on those that still apply, so no
 * other code has to clear one when possession changes. During a replay they stay hidden. Pointers
 * and labels are chosen by the team's id, so a side has at most one pointer and one name on view.
 */
namespace Touchline;

// The direction pointer under the user's player, and the names over the carrier and the presser. Home is 1, away is 2.
public sealed partial class GameController
{
    private const float TopDownPointerScale = 1.5f;
    private const float LabelOffset = 1.5f;

    public required MeshRenderer playerPointer1;
    public required MeshRenderer playerPointer2;

    /// <summary>A control without size that is put over the player's head, and holds the plate and the name.</summary>
    public required Control p1_img, p2_img;

    public required Label p1_text, p2_text;

    public void UpdateHellpers()
    {
        HideMarkers();
        if (recorder.isReplay)
            return;
        var ball = Game.ball;
        if (Settings.isUserControl && Game.myTeam.isBallOwnerOur)
            ShowDribblePointer();
        if (!ball.isUnowned)
            ShowPlayerLabel(ball.owner);
        // The owner remains the last player in possession even while the ball is loose, so the
        // presser can still be found through the owner's rival team.
        if (system.isGameContinue && ball.owner.rivalTeam.dm.press.activePlayer is { } presser)
            ShowPlayerLabel(presser);
    }

    /// <summary>
    /// While play is stopped, a free ball within 1 unit of the event's usePoint still gets a
    /// pointer, which stands at the ball and not at the player. A loose ball in open play gets
    /// none.
    /// </summary>
    public void ShowDribblePointer()
    {
        var ball = Game.ball;
        if (!ball.isUnowned)
            ShowPointer(ball.owner, ball.owner.position2d);
        else if (!system.isGameContinue && ball.Distance(system.lastEvent.usePoint) < 1)
            ShowPointer(ball.owner, ball.position2d);
    }

    public void ShowPressPointer()
    {
        if (UIController.current.pressPlayer is { } presser)
            ShowPointer(presser, presser.position2d);
    }

    public void ShowPlayerLabel(BasePlayer player)
    {
        var (plate, text) = player.team.id == 1 ? (p1_img, p1_text) : (p2_img, p2_text);
        // Height does not show from above, so in 2D the label is moved off the head along the
        // pitch instead of upward.
        var over = player.head.Position + (Game.is3D ? Vector3.UnitY : Vector3.UnitZ) * LabelOffset;
        plate.Visible = text.Visible = true;
        text.Text = player.data.per.surname;
        plate.Position = Cam.game.WorldToScreen(over).AsVector2();
    }

    private void PrepareMarkers()
    {
        if (Game.is2D)
        {
            playerPointer1.Node.LocalScale *= TopDownPointerScale;
            playerPointer2.Node.LocalScale *= TopDownPointerScale;
        }
        HideMarkers();
    }

    private void HideMarkers()
    {
        p1_img.Visible = p1_text.Visible = p2_img.Visible = p2_text.Visible = false;
        playerPointer1.Enabled = playerPointer2.Enabled = false;
    }

    private void ShowPointer(BasePlayer player, Vector2 point)
    {
        var pointer = player.team.id == 1 ? playerPointer1 : playerPointer2;
        var steering = UIController.current.direction;
        pointer.Enabled = true;
        pointer.Node.Position = Geom.V2ToV3(point, 0);
        // Without steering input there is no direction to point in, so the pointer turns to where
        // the player faces.
        pointer.Node.Forward = Geom.V2ToV3(steering == Vector2.Zero ? player.bodyDirection2d : steering, 0);
    }
}
