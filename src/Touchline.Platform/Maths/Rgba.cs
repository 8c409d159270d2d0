/*
 * Holds a colour as a value, so each operation returns a new one. Nothing clamps: shading by more
 * than 1 or interpolating with t outside 0 to 1 can push channels out of range.
 */
namespace Touchline.Platform;

/// <summary>A colour with channels from 0 to 1; alpha is not premultiplied.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba Clear = new(0, 0, 0, 0);
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Rgba Red = new(1, 0, 0);
    public static readonly Rgba Green = new(0, 1, 0);
    public static readonly Rgba Blue = new(0, 0, 1);
    public static readonly Rgba Yellow = new(1, 0.92f, 0.016f);
    public static readonly Rgba Cyan = new(0, 1, 1);
    public static readonly Rgba Magenta = new(1, 0, 1);

    /// <summary>
    /// Alpha multiplies too: two colours at alpha 0.5 give 0.25, while White changes nothing.
    /// </summary>
    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Rgba Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>
    /// Colour and alpha move independently, so a fade from Clear passes through dark tints: halfway
    /// to White is (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour made darker or lighter, at the same opacity.</summary>
    public Rgba Shaded(float factor) => new(R * factor, G * factor, B * factor, A);
}
