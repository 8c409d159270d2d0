namespace Touchline.Content;

/// <summary>The head models, by their number in the player table.</summary>
internal enum Head { Crop = 1, Buzz, Parting, Afro, Bald, Long, Quiff, Mohawk }

internal readonly record struct Looks(Head Head, Skin Skin)
{
    /// <summary>There is one portrait for each head and skin, so these two settle the hair colour of the figure too.</summary>
    public Hair Hair => (Skin, Head) switch
    {
        (Skin.Light, Head.Parting or Head.Long) or (Skin.Dark, Head.Mohawk) => Hair.Blond,
        (Skin.Light, Head.Afro or Head.Bald or Head.Quiff) => Hair.Brown,
        (Skin.Light, Head.Buzz) => Hair.Fair,
        (Skin.Medium, Head.Mohawk) => Hair.White,
        _ => Hair.Black,
    };

    private static readonly Head[] Common = [Head.Crop, Head.Crop, Head.Buzz, Head.Parting, Head.Quiff];

    public static Looks Draw(Random random, Country country)
    {
        var roll = random.Next(100) - country.DarkShare;
        var skin = roll < 0 ? Skin.Dark : roll < country.MediumShare ? Skin.Medium : Skin.Light;
        return new Looks(random.Pick(random.Chance(0.3) ? Common : Enum.GetValues<Head>()), skin);
    }
}
