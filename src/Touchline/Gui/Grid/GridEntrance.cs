/*
 * Brings a newly added grid row into view, by a delayed fade or by a fade together with a move.
 * The grid must place the row first, because its position is where the move ends and what the
 * random starts are offset from.
 */
namespace Touchline;

public enum GridAnim
{
    none, startTop, startCenter, startBottom, startRandomTop, startRandom, startTopRight, startRight, fade, randomFade,
}

public enum GridAnimSpeed { slow, normal, fast, fastest }

/// <summary>The ways in which a new row arrives on the screen.</summary>
internal static class GridEntrance
{
    /// <summary>Opacity and pixels per second, by <see cref="GridAnimSpeed"/>.</summary>
    private static readonly (float Fade, float Move)[] Speeds = [(0.25f, 100), (0.3f, 150), (0.35f, 225), (0.4f, 275)];

    public static void Play(GridRow row)
    {
        var anim = row.grid.anim;
        var speed = Speeds[(int)row.grid.animSpeed];
        if (anim is GridAnim.fade or GridAnim.randomFade)
        {
            // Rows fade in by order of adding: at normal speed the step is 0.5 - 0.3 = 0.2, so the
            // row with id 3 waits 0.6.
            int turn = anim == GridAnim.fade ? row.id : Dice.Decor.Range(1, 10);
            // Without this the row would show during its wait.
            row.control.Visible = false;
            JQ.Trigger((0.5f - speed.Fade) * turn, _ => JQ.Fade(row.control, 0, 1, speed.Fade, null), row.control);
        }
        else if (anim != GridAnim.none)
        {
            JQ.Fade(row.control, 0, 1, speed.Fade, null);
            JQ.Move(row.control, StartPoint(row), row.position, speed.Move, null, true);
        }
    }

    private static Vector2 StartPoint(GridRow row)
    {
        var grid = row.grid;
        // Whole numbers make the halves and thirds below round down: a height of 301 gives a
        // centre of 150.
        var (height, rowWidth, rowHeight) = ((int)grid.container.Height, (int)grid.rowWidth, (int)grid.rowHeight);
        return grid.anim switch
        {
            GridAnim.startCenter => new(0, height / 2),
            GridAnim.startBottom => new(0, height),
            GridAnim.startRandomTop => new(0, RandomY()),
            GridAnim.startRandom => new(RandomX(), RandomY()),
            GridAnim.startTopRight => new(RandomX(), 0),
            GridAnim.startRight => new(RandomX(), row.position.Y),
            _ => Vector2.Zero,
        };

        // Starts to the right by at least a third of the row's width, 100 for a width of 300.
        float RandomX() => row.position.X + Dice.Decor.Range(rowWidth / 3, rowWidth);

        float RandomY() => row.position.Y + Dice.Decor.Range(-4 * rowHeight, 4 * rowHeight);
    }
}
