/*
 * Set supplies the camera and the grass from which a scene is started, and Place then adds figures
 * to that running scene, so Set has to come first. Place picks a flat or a solid body by the clip,
 * freezes it at the wanted time and colours it, leaving the kit, skin and head of a solid one to
 * Dress. GiveBall puts a ball where a placed figure holds it.
 */
namespace Touchline.Lab;

/// <summary>Dressed figures that hold one moment of a clip, and a plain place to photograph them in.</summary>
public static class Mannequins
{
    private static readonly Rgba[] Skins = [Rgba.Hex(0xFFC08D), Rgba.Hex(0x9C6D54), Rgba.Hex(0x4D3326)];
    private static readonly Rgba[] Hair = [Rgba.Hex(0x6E6E6E), Rgba.Hex(0x6E6E6E), Rgba.Hex(0xFFCC45), Rgba.Hex(0xD0892F)];
    private static readonly Rgba Red = Rgba.Hex(0xD71E2B);

    /// <summary>
    /// An iterator, so nothing is made until the result is gone through, and going through it twice
    /// makes two sets.
    /// </summary>
    public static IEnumerable<SceneObject> Set(Vector3 eye, Vector3 target, float fieldOfView)
    {
        var camera = new Camera { FieldOfView = fieldOfView, Near = 2, Background = Rgba.Hex(0x8FA3BC) };
        yield return new Node("eye") { LocalPosition = eye, Forward = target - eye, Components = [camera] };
        var grass = new Material("grass") { Colour = Rgba.Hex(0x4A8F3F), Blend = Blend.Backdrop };
        var floor = new MeshBuilder().Floor(Vector3.Zero, 80, 8).Build();
        yield return new Node("grass") { Components = [new MeshRenderer(floor, grass)] };
    }

    /// <summary>Puts a figure into the running scene.</summary>
    public static Figure Place(Anim anim, float time, Vector3 position, float yaw, int head = 1, int skin = 0)
    {
        // The order of the enum decides: this clip and all after it belong to the flat figure,
        // which takes no notice of head and skin.
        bool flat = anim >= Anim.d2_k_ziplama_sag_1;
        var node = World.Add(flat ? Figures.Build2D() : Figures.Build3D());
        (node.Position, node.Angles) = (position, new Vector3(0, yaw, 0));
        var figure = node.Get<Figure>();
        figure.Clips.Add(ClipOf(anim));
        figure.Clips.Play(anim.ClipName());
        figure.Clips.SetTime(anim.ClipName(), time);
        // Without this the clip would run on with each step of the host, and the pose would be
        // lost.
        figure.Clips.Frozen = true;

        var body = figure.Body.Get<MeshRenderer>().Materials;
        body[BodyMesh.Socks].Colour = Red;
        if (flat)
        {
            (body[FlatMesh.Shirt].Colour, figure.Number!.Text) = (Red, "10");
            FlatMesh.Colour(body, SkinColor.white, Hair[0]);
        }
        else
        {
            Dress(node, body, head, skin);
        }
        return figure;
    }

    /// <summary>
    /// Searches the folders in order and takes the first clip of that name. A name that is in none
    /// of them throws.
    /// </summary>
    public static Clip ClipOf(Anim anim) =>
        ClipBook.Folders.SelectMany(folder => Resources.Load<ClipSet>(folder)!.Clips).First(clip => clip.Name == anim.ClipName());

    /// <summary>
    /// Only a flat figure has a number, which tells here which ball fits. The position is set once,
    /// so the ball does not follow the figure later.
    /// </summary>
    public static void GiveBall(Figure figure) =>
        World.Add(BallLooks.Skin(flat: figure.Number is not null)).Position = figure.Ball.Position;

    private static void Dress(Node figure, Material[] body, int head, int skin)
    {
        body[BodyMesh.Kit].Texture = Resources.RequireTexture("uniforms/nations/band_red_white_red");
        body[BodyMesh.Skin].Colour = body[BodyMesh.Hands].Colour = Skins[skin];
        body[BodyMesh.Boots].Colour = PlayerMats.ayakSari;
        // The head's first material is the face and its second the hair. Hair varies only with
        // skin 0, in turns of four: head 7 gives 6 % 4, the third colour. Other skins take the
        // first.
        var materials = Resources.Load<Template>($"heads/h{head}")!.SpawnNode(figure).Get<MeshRenderer>().Materials;
        (materials[0].Texture, materials[1].Colour) = (Figures.Faces[skin], Hair[skin == 0 ? (head - 1) % Hair.Length : 0]);
    }
}
