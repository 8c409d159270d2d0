namespace Touchline;

/// <summary>The five axes of the profile's skill pyramid, with the web that is drawn behind it.</summary>
internal static class PyramidLayout
{
    private const float Radius = Oyuncular.PyramidRadius;
    private const int Rings = 3;

    /// <summary>Clockwise from the top, in the order in which the outline joins them.</summary>
    private static readonly (string Name, string Caption)[] Axes =
        [("pt_attack", "Attack"), ("pt_tech", "Skill"), ("pt_gk", "Keeping"), ("pt_defence", "Defence"), ("pt_speed", "Speed")];

    /// <summary>The group has no size: its corner is the pyramid's centre.</summary>
    public static Panel Build(Vector2 centre)
    {
        var web = new Panel("web");
        web.AfterDraw += DrawWeb;
        return new Panel("pyramid", centre.X, centre.Y).With(
        [
            web,
            new Sprite("pt_axis"),
            .. Axes.Select((axis, index) => new Sprite(axis.Name) { Position = End(index) }),
            .. Axes.Select((axis, index) => new Label("caption", 0, 0, 72, 16)
            {
                Centre = End(index) + new Vector2(MathF.Sign(MathF.Round(End(index).X)) * 28, End(index).Y / Radius * 12),
                Font = Typo.Caption.Centred.Sized(10),
                Text = axis.Caption,
            }),
        ]);
    }

    private static Vector2 End(int axis)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * axis / Axes.Length);
        return new Vector2(sin, -cos) * Radius;
    }

    private static void DrawWeb(Control web)
    {
        for (int axis = 0; axis < Axes.Length; axis++)
        {
            Thread(Vector2.Zero, End(axis));
            for (int ring = 1; ring <= Rings; ring++)
                Thread(End(axis) * ring / Rings, End(axis + 1) * ring / Rings);
        }

        void Thread(Vector2 from, Vector2 to) => Sketch.Line(web.ToStage(from), web.ToStage(to), Skins.Mist(0.35f), 1);
    }
}
