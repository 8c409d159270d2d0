using Touchline.Desktop;

namespace Touchline.Tests;

/// <summary>The host logs an error in drawing and goes on, so the picture after a failed one must be drawn whole.</summary>
public sealed class DrawingFaultTests
{
    [WindowFact]
    public void AfterAPictureThatFailsHalfwayTheNextIsDrawnWhole()
    {
        using var screen = new VirtualScreen();
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        CrowdSheetsTests.SetDisplay(screen.Display);
        try
        {
            var veil = new Veil();
            using var host = CrowdSheetsTests.OpenStadium(new ControlStage("hud").With(veil));
            using var window = new GameWindow(visible: false);
            using var renderer = new Renderer(window);
            // A damaged mesh on the pitch fails while the things that stand there are being drawn, with the crowd drawn already.
            var damaged = new MeshRenderer(new Mesh([default, default, default], [[0, 1, 7]]), new Material("damaged"));
            World.Add(new Node("damaged") { Position = new Vector3(55, 5, -4), Components = [damaged] });
            host.Step();
            damaged.Enabled = false;
            var whole = Picture(renderer);
            damaged.Enabled = true;
            Assert.ThrowsAny<IndexOutOfRangeException>(() => renderer.Draw(640, 360));
            damaged.Enabled = false;
            Assert.Equal(whole, Picture(renderer));

            // A control fails once its translucent face is painted, and the next picture paints it once.
            veil.Fails = true;
            Assert.ThrowsAny<InvalidOperationException>(() => renderer.Draw(640, 360));
            veil.Fails = false;
            Assert.Equal(whole, Picture(renderer));
        }
        finally
        {
            CrowdSheetsTests.SetDisplay(display);
        }
    }

    private static byte[] Picture(Renderer renderer)
    {
        renderer.Draw(640, 360);
        using var bitmap = renderer.ReadPicture();
        return bitmap.GetPixelSpan().ToArray();
    }

    /// <summary>A translucent panel that may fail between painting its face and its children.</summary>
    private sealed class Veil : Control
    {
        public Veil() : base("veil", 200, 200, 500, 300) => (Skin, Colour) = (Skins.Solid, Rgba.Black.WithAlpha(0.5f));

        public bool Fails { get; set; }

        public override Vector2 ContentOffset => Fails ? throw new InvalidOperationException("A control fails.") : Vector2.Zero;
    }
}
