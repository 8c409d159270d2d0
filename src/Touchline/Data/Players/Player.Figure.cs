namespace Touchline;

// A squad member's figure on the pitch.
public sealed partial class Player
{
    /// <summary>His figure, from <see cref="Create"/> until it is destroyed or the match scene is left.</summary>
    public BasePlayer? obj { get => field.OrNull(); private set; }

    /// <summary>Makes his figure, in place of any that he has.</summary>
    public void Create(Template template)
    {
        Destroy();
        var figure = template.Spawn().Get<BasePlayer>();
        obj = figure;
        figure.Initialize(this);
    }

    public void Destroy()
    {
        obj?.Owner.Destroy();
        obj = null;
        tacticsHandler?.UnLocked();
    }
}
