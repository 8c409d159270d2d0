namespace Touchline;

/// <summary>
/// The set behind the screen before a match: two models at the sides of the stage, a backdrop and a camera. It is switched
/// off until it is shown. The middle half of the stage is left free for the teams' names.
/// </summary>
public sealed class Showroom : Component
{
    private const float CameraDistance = 6.4f, FieldOfView = 21, BackdropDistance = 14;
    private const float ModelOffset = 1.55f, ModelTurn = 22;

    private static readonly Vector3 Eye = new(0, 0.97f, -CameraDistance);

    /// <summary>On the left.</summary>
    public ModelPlayer Home { get; } = ModelPlayer.Build("player1");

    public ModelPlayer Away { get; } = ModelPlayer.Build("player2");

    /// <summary>A sleeping root for a scene; the picture fills the stage behind the models.</summary>
    public static Showroom Build(Texture? backdrop)
    {
        var root = new Node("showroom") { Active = false };
        var room = root.Attach(new Showroom());
        var eye = root.Add(new Node("eye") { LocalPosition = Eye, Components = [new Camera { FieldOfView = FieldOfView }] });
        eye.Add(Backdrop(backdrop));
        var gaze = root.Add(new Node("gaze") { LocalPosition = Eye with { Y = 1.6f } });
        foreach (var (model, side) in new[] { (room.Home, -1), (room.Away, 1) })
        {
            root.Add(model.Node).LocalPosition = new Vector3(side * ModelOffset, 0, 0);
            model.Node.LocalAngles = new Vector3(0, 180 + side * (ModelTurn + 14), 0);
            model.headTarget = gaze;
        }
        return room;
    }

    /// <summary>Switches the set on and has the two models, already loaded, square up in their teams' colours.</summary>
    public void Show(DataTeam home, DataTeam away)
    {
        Owner.Active = true;
        Tint(Home, home);
        Tint(Away, away);
        SquareUp();
    }

    /// <summary>Plays each model's opening move, and then lets him stand.</summary>
    public void SquareUp()
    {
        foreach (var (model, number) in new[] { (Home, 1), (Away, 2) })
        {
            model.Play($"start{number}", 0.6f);
            model.PlayQueued($"idle{number}", 1);
        }
    }

    /// <summary>Loading leaves a plain kit white and the socks of a patterned one without a colour.</summary>
    private static void Tint(ModelPlayer model, DataTeam team)
    {
        var kit = Kit.Of(team);
        model.SetMatColor("uniform", kit.IsTinted ? kit.Colour : Rgba.White);
        model.SetMatColor("socks", kit.Colour);
    }

    private static Node Backdrop(Texture? picture)
    {
        float y = BackdropDistance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        float x = y * App.ScreenSize.X / App.ScreenSize.Y;
        var mesh = new MeshBuilder().Quad(new(-x, y, 0), new(x, y, 0), new(x, -y, 0), new(-x, -y, 0)).Build();
        var material = new Material("backdrop")
        {
            Texture = picture,
            Colour = picture is null ? Rgba.Hex(0x0E1A33) : Rgba.White,
            Lit = false,
            Blend = Blend.Backdrop,
        };
        return new Node("backdrop")
        {
            LocalPosition = Vector3.UnitZ * BackdropDistance,
            Components = [new MeshRenderer(mesh, material)],
        };
    }
}
