/*
 * Moves a marker over the board with the mouse: the press picks it, the drag highlights the
 * nearest point, and the release settles it or sends it home. _selHandler and _dragStart carry the
 * gesture between the handlers, and row dragging shares _dragStart. ListenTo must have hooked a
 * marker before it responds.
 */
namespace Touchline;

// Dragging a marker from point to point.
public sealed partial class Taktik
{
    private TacticsEditorHandler? _selHandler;

    public void Handler_MouseDown(object sender, PointerArgs e)
    {
        var marker = MarkerOf(sender);
        if (!marker.icon.Contains(e.Position) && !marker.label.Contains(e.Position))
            return;
        (_dragStart, _selHandler) = (true, marker);
        // Selects the player's row too, as if it had been pressed itself.
        Row_MouseDown(FindRow(grid, marker.player)!.control, e);
    }

    public void Handler_MouseDrag(object sender, PointerArgs e)
    {
        var marker = MarkerOf(sender);
        if (!_dragStart || marker != _selHandler)
            return;
        marker.AbsCoord = e.Position;
        TacticsEditor.ShowOnly(marker.point);
        TacticsEditor.GetNearPoint(marker.Coord, marker.point).Visible = true;
    }

    public void Handler_MouseUp(object sender, PointerArgs e)
    {
        // Cleared before any return, so a refused drop also ends the drag.
        _dragStart = false;
        TacticsEditor.ShowPoints(false, null);
        if (MarkerOf(sender) is not { point: { } home } marker || marker != _selHandler)
            return;

        var target = TacticsEditor.GetNearPoint(marker.Coord, null);
        if (!PlacementRules.Allow(marker, target))
        {
            marker.Coord = home.Coord;
            return;
        }
        // An occupant moves to the old point, otherwise that point is freed. This comes before the
        // marker settles, because the target may be its own home.
        if (target.handler is { } other && other != marker)
            other.FocusPoint(home, false);
        else
            home.handler = null;
        _selHandler = null;
        marker.FocusPoint(target, false);
        LineUpChanged();
    }

    private static TacticsEditorHandler MarkerOf(object sender) => ((Control)sender).Get<TacticsEditorHandler>();

    private void ListenTo(TacticsEditorHandler marker)
    {
        marker.control.Down += Handler_MouseDown;
        marker.control.Up += Handler_MouseUp;
        marker.control.Drag += Handler_MouseDrag;
    }
}
