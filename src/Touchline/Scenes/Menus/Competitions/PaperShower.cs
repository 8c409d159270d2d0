namespace Touchline;

/// <summary>Confetti that flutters down the whole stage for as long as its control is on show.</summary>
internal sealed class PaperShower : Component
{
    private const int Pieces = 110;
    private const float Overscan = 20;

    private static readonly Rgba[] Colours = [CompetitionParts.Gold, CompetitionParts.Gold, Rgba.White, Theme.Accent, Theme.Away];

    protected override void Wake() => OwnControl.AfterDraw += _ => Draw();

    // Every piece is a function of the time, dealt afresh from one seed, so there is nothing to keep or to step.
    private static void Draw()
    {
        var dice = new Dice(Pieces);
        float drop = App.ScreenSize.Y + 2 * Overscan;
        for (int i = 0; i < Pieces; i++)
        {
            float size = dice.Range(2.5f, 6f), phase = dice.Range(0, MathF.Tau) + Clock.Now * dice.Range(1.5f, 3.5f);
            var centre = new Vector2(
                dice.Range(0, App.ScreenSize.X) + 4 * size * MathF.Sin(phase / 2),
                (dice.Range(0, drop) + Clock.Now * size * 18) % drop - Overscan);
            var along = new Vector2(MathF.Cos(phase * 0.4f), MathF.Sin(phase * 0.4f)) * size;
            var across = new Vector2(-along.Y, along.X) * 0.6f * MathF.Cos(phase);
            var colour = dice.Pick(Colours).Shaded(0.75f + 0.25f * MathF.Abs(MathF.Cos(phase)));
            Sketch.Polygon(
                [centre + along + across, centre + along - across, centre - along - across, centre - along + across], colour);
        }
    }
}
