/*
 * Walks each stage's tree of controls from back to front and paints it on a Skia canvas. Paint
 * raises the camera's after-render handlers first, so what they draw lies beneath the stages, and
 * then goes down recursively, passing on the inherited tint and whether the ancestors are enabled.
 * The skin, picture and text painters do the drawing and keep their resources between pictures,
 * until Dispose.
 */
using SkiaSharp;

namespace Touchline.Desktop;

/// <summary>Paints every stage of controls on a canvas that is scaled to the stage.</summary>
public sealed class ControlPainter : IDisposable
{
    private const float DisabledOpacity = 0.45f;

    /// <summary>How a button that is only a picture or a text answers the pointer.</summary>
    private const float BareButtonIdle = 0.88f, BareButtonPressed = 0.7f;

    private readonly SkinPainter _skins = new();
    private readonly PicturePainter _pictures = new();
    private readonly TextPainter _texts = new();
    private SKCanvas _canvas = null!;

    /// <summary>The pictures that are held ready for painting.</summary>
    public int Pictures => _pictures.Count;

    public void Paint(SKCanvas canvas)
    {
        _canvas = canvas;
        using var sketch = new CanvasSketch(canvas, _pictures);
        // Handlers draw through this static surface. It is set only while Paint runs, and the
        // finally block clears it before the sketch is disposed, even when painting throws.
        Sketch.Surface = sketch;
        try
        {
            Engine.Guard(Camera.Main, static camera => camera?.RaiseAfterRender());
            for (int i = 0; i < World.Roots.Count; i++)
            {
                if (World.Roots[i] is ControlStage stage)
                    Paint(stage, Rgba.White, true);
            }
        }
        finally
        {
            Sketch.Surface = null;
        }
    }

    public void FreeUnused() => _pictures.FreeUnused();

    /// <summary>Frees the pictures that no control shown holds, painted lately or not.</summary>
    public void FreeLeftBehind() => _pictures.FreeUnused(keepsPainted: false);

    public void Dispose()
    {
        _skins.Dispose();
        _pictures.Dispose();
        _texts.Dispose();
    }

    private void Paint(Control control, Rgba inherited, bool enabled)
    {
        if (!control.Visible || !control.Active)
            return;
        // Dims only where the ancestors are enabled, so a disabled control in a disabled panel
        // stays at 0.45 instead of falling to 0.2. A skin with its own disabled look is not dimmed
        // here; its text and children are dimmed further down.
        if (enabled && !control.Enabled && control.Skin?.Disabled is null)
            inherited = inherited.WithAlpha(inherited.A * DisabledOpacity);
        enabled &= control.Enabled;

        var m = control.LocalMatrix;
        _canvas.Save();
        // SKMatrix takes its values row by row for column vectors, so the matrix is transposed:
        // the translation M31, M32 ends up in the third column.
        _canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        var tint = TintOf(control) * inherited;
        // The margin of 32 units keeps a control whose glow still reaches into view. Children are
        // visited even when this test fails, since they may lie outside their parent.
        if (tint.A > 0 && !_canvas.QuickReject(SKRect.Inflate(SKRect.Create(control.Width, control.Height), 32, 32)))
            PaintOwn(control, tint, enabled);
        if (!control.Enabled && control.Skin?.Disabled is not null)
            inherited = inherited.WithAlpha(inherited.A * DisabledOpacity);
        // Children may take on this control's colour but not its own opacity: their alpha comes
        // from the ancestors alone.
        PaintChildren(control, control.TintsChildren ? tint.WithAlpha(inherited.A) : inherited, enabled);
        // Runs after the children, so handlers draw on top of them, and before Restore, so the
        // control's clip still holds.
        if (control.HasAfterDraw)
            Engine.Guard(control, static c => c.RaiseAfterDraw());
        _canvas.Restore();
    }

    private static Rgba TintOf(Control control)
    {
        var tint = control is { IsHovered: true, HoverColour: { } hover } ? hover.WithAlpha(control.Opacity) : control.Colour;
        // Pressed is tested before hovered, so a button that is both gets the pressed shade.
        if (control is Button { Skin: null, HoverColour: null })
            tint = tint.Shaded(control.IsPressed ? BareButtonPressed : control.IsHovered ? 1 : BareButtonIdle);
        return tint;
    }

    private void PaintOwn(Control control, Rgba tint, bool enabled)
    {
        var area = SKRect.Create(control.Width, control.Height);
        bool isActive = control.IsPressed || control is TextField { HasFocus: true };
        _canvas.Save();
        // Cuts the skin and the picture, but not the ornaments and text, which come after Restore.
        // A width of 200 filled to 0.25 shows the left 50 units.
        if (control.FillAmount < 1)
            _canvas.ClipRect(SKRect.Create(control.Width * MathF.Max(0, control.FillAmount), control.Height), antialias: true);
        if (control.Skin is { } skin)
            _skins.Paint(_canvas, area, skin.For(enabled, control.IsHovered, isActive), tint);
        // Set after the skin is painted, so that the skin's glow outside the corners is not cut
        // off.
        if (control is { Fit: ImageFit.Cover, Skin.Radius: > 0 })
            ClipToCorners(area, control.Skin.Radius);
        if (control.Image is { } image)
            _pictures.Paint(_canvas, SKRect.Inflate(area, -control.ImageInset, -control.ImageInset), image, control.Fit, tint);
        _canvas.Restore();

        // Ornaments, and the text of a control with a skin, keep their own colours and take only
        // the opacity from the tint.
        var plain = Rgba.White.WithAlpha(tint.A);
        foreach (var (place, ornament) in control.Ornaments)
            _skins.Paint(_canvas, place.ToSkia(), ornament.For(enabled, control.IsHovered, isActive), plain);
        if (!control.Enabled && control.Skin?.Disabled is not null)
            plain = plain.WithAlpha(plain.A * DisabledOpacity);
        _texts.Paint(_canvas, control, control.Skin is null ? tint : plain);
    }

    private void ClipToCorners(SKRect area, float radius)
    {
        using var outline = new SKRoundRect(area, radius);
        _canvas.ClipRoundRect(outline, antialias: true);
    }

    private void PaintChildren(Control control, Rgba inherited, bool enabled)
    {
        // Clipping comes before the offset, so the opening stays put while the content moves
        // beneath it. Neither is undone here; the Restore at the end of Paint does that.
        if (control.Clips)
            _canvas.ClipRect(SKRect.Create(control.Width, control.Height));
        _canvas.Translate(control.ContentOffset.X, control.ContentOffset.Y);
        for (int i = 0; i < control.Children.Count; i++)
        {
            if (control.Children[i] is Control child)
                Paint(child, inherited, enabled);
        }
    }
}
