/*
 * Maps property names to texture names under "ui/". Each property is a getter that calls Named
 * afresh, so the class stores nothing and a picture is requested only when something reads its
 * property. The string is the real link to the image: renaming a property changes nothing on disk,
 * while changing the string needs a matching asset. Stars builds a new array on each call, in
 * which the index is the number of stars, from stars_0 at 0 to stars_5 at 5.
 */
namespace Touchline;

/// <summary>
/// The theme's small pictures. They are white, so that a control's colour tints them, unless colour is their meaning.
/// </summary>
public static class Icons
{
    public static Texture Previous => Named("previous");
    public static Texture Next => Named("next");
    public static Texture Up => Named("up");
    public static Texture Down => Named("down");
    public static Texture Close => Named("close");
    public static Texture Settings => Named("settings");
    public static Texture Sound => Named("sound");
    public static Texture Pause => Named("pause");
    public static Texture Play => Named("play");
    public static Texture Replay => Named("replay");
    public static Texture Rewind => Named("rewind");
    public static Texture Forward => Named("forward");
    public static Texture Exit => Named("exit");
    public static Texture Clock => Named("clock");
    public static Texture Trophy => Named("trophy");
    public static Texture Shield => Named("shield");
    public static Texture Globe => Named("globe");
    public static Texture Table => Named("table");
    public static Texture Squad => Named("squad");
    public static Texture Tactics => Named("tactics");
    public static Texture Stats => Named("stats");
    public static Texture Calendar => Named("calendar");
    public static Texture Lock => Named("lock");
    public static Texture Swap => Named("swap");
    public static Texture Gamepad => Named("gamepad");
    public static Texture Automatic => Named("automatic");
    public static Texture Screen => Named("screen");
    public static Texture Cube => Named("cube");
    public static Texture Warning => Named("warning");
    public static Texture Star => Named("star");
    public static Texture Spinner => Named("spinner");
    public static Texture Dot => Named("dot");
    public static Texture Glow => Named("glow");
    public static Texture Whistle => Named("whistle");
    public static Texture Corner => Named("corner");
    /// <summary>
    /// Property and picture names part ways here: reading Ball asks for "ui/icon_ball", so go by
    /// the string when replacing the image.
    /// </summary>
    public static Texture Ball => Named("icon_ball");
    public static Texture Offside => Named("offside");
    public static Texture Shirt => Named("icon_uniform");
    /// <summary>
    /// The cards have short picture names: this one resolves to "ui/ycard", the second yellow to
    /// "ui/yrcard" and the red to "ui/rcard".
    /// </summary>
    public static Texture YellowCard => Named("ycard");
    public static Texture SecondYellowCard => Named("yrcard");
    public static Texture RedCard => Named("rcard");
    public static Texture Injury => Named("injury");

    /// <summary>The picture assets/ui/NAME.png.</summary>
    public static Texture Named(string name) => Resources.RequireTexture("ui/" + name);

    /// <summary>None to five stars out of five.</summary>
    public static Texture[] Stars() => [.. Enumerable.Range(0, 6).Select(count => Named($"stars_{count}"))];
}
