namespace Touchline;

/// <summary>The templates of a player on the pitch: a model with a body that runs, collides and plays the ball.</summary>
public static class Footballers
{
    /// <summary>Slim enough that a presser at a standing carrier's back is within tackling reach of the ball.</summary>
    private const float BodyRadius = 0.21f;

    public static Template Template3D { get; } = new(() => WithBody(Figures.Build3D()));

    public static Template Template2D { get; } = new(() => WithBody(Figures.Build2D()));

    private static Node WithBody(Node model)
    {
        model.Attach(new WalkingCapsule(BodyRadius) { Enabled = false });
        model.Attach(new BasePlayer { numText = model.Get<Figure>().Number });
        return model;
    }
}
