using Touchline.Desktop;

namespace Touchline.Lab;

/// <summary>
/// Shows a test card in the real window until Escape is pressed, and then tells what input arrived. The card is blue, with a
/// green floor, a red box to the right, and a yellow button over the top left corner.
/// </summary>
public sealed class TestCardVerb : IVerb
{
    public string Name => "testcard";

    public string Usage => "";

    public int Run(Options options)
    {
        int clicks = 0;
        var button = new Button("button", 40, 40, 200, 80) { Skin = new Skin(Rgba.Yellow) };
        button.Click += (_, _) => clicks++;
        using var folder = new TemporaryFolder();
        var keys = new KeyWatcher();
        var card = new SceneGame(() => [Scene(keys), new ControlStage("stage") { Children = [button] }]);
        using var host = new DesktopHost(card, seed: 1, folder.Path);
        while (!host.IsClosed && !keys.Taps.Contains(Key.Escape))
            host.ShowNextPicture();
        Report.Line(new { Clicks = clicks, KeyTaps = keys.Taps.Count(key => key != Key.Escape) });
        return 0;
    }

    private static Node Scene(KeyWatcher keys) => new("card")
    {
        Components = [keys],
        Children =
        [
            new Node("eye") { LocalPosition = new(0, 1, -6), Components = [new Camera { Background = Rgba.Blue }] },
            Solid(new MeshBuilder().Floor(Vector3.Zero, 40, 10), Rgba.Green),
            Solid(new MeshBuilder().Box(new(3, 1, 0), Vector3.One), Rgba.Red),
        ],
    };

    private static Node Solid(MeshBuilder shape, Rgba colour) =>
        new("solid") { Components = [new MeshRenderer(shape.Build(), new Material("plain") { Colour = colour, Lit = false })] };

    private sealed class KeyWatcher : Component, IUpdate
    {
        public List<Key> Taps { get; } = [];

        public void Update() => Taps.AddRange(Enum.GetValues<Key>().Where(Input.Pressed));
    }
}
