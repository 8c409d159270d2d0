namespace Touchline.Platform;

/// <summary>
/// The rule for destroyed objects: from the moment of <c>Destroy</c>, or of leaving their scene, they are out of the tree
/// and get no callback of any kind. A reference that may outlive its target is read through
/// <see cref="Destructible.OrNull"/>, which gives null for them.
/// </summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructible
{
    public static T? OrNull<T>(this T? item) where T : class, IDestructible => item is { IsDestroyed: false } ? item : null;
}
