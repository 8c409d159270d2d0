/*
 * Loads a figure's clips and head, colours its materials and leaves its footprints. Dress takes
 * the 2D or the 3D path, and both get their shirt colour from ChooseKit. In 3D the skin must come
 * before the uniform, because a goalkeeper's black hands overwrite the skin colour there.
 */
using System.Globalization;

namespace Touchline;

// Dressing the figure.
public sealed partial class BasePlayer
{
    /// <summary>On a lighter shirt than this the number is black.</summary>
    private const float LightShirt = 0.4f;

    private const float FootprintStride = 2;
    private const float FootprintSeconds = 4;

    private static readonly string[] OutfieldClipSets = ["idle", "walk", "shot", "dribble"];
    private static readonly Rgba[] HomeKeeperColours = [Rgba.Grey, Rgba.Magenta];
    private static readonly Rgba[] AwayKeeperColours = [Trans.MakeColor(250, 150, 0, 255), Trans.MakeColor(0, 228, 255, 255)];

    /// <summary>The shirt number, on a figure that shows one.</summary>
    public WorldText? numText;

    private Vector2 _lastFootprintPosition;

    /// <summary>
    /// The role is read at the time of the call, and a goalkeeper gets his clips on top of the
    /// outfield ones.
    /// </summary>
    public void LoadAnimations()
    {
        foreach (string set in OutfieldClipSets)
            LoadModelAnimations(set);
        if (isGkPlayer)
            LoadModelAnimations("gk");
    }

    public void LoadHead() =>
        objHead = DataFile.LoadResObj("heads/h" + data.per.head.ToString(CultureInfo.InvariantCulture))?.SpawnNode(Node);

    public void UpdateHeadPosition() => objHead?.LocalPosition = head.LocalPosition;

    /// <summary>Puts him in the kit of his present role, whatever he wore before.</summary>
    public void Dress()
    {
        if (Game.is2D)
        {
            SetupUniform2d();
            FlatMesh.Colour(Trans.GetChild(this, "body")!.Get<MeshRenderer>().Materials, data.per.skin, data.per.GetHairColor());
            return;
        }
        SetupSkin();
        SetupUniform();
    }

    public void SetupSkin() => SetupSkin(GameLoader.current.faces);

    public void SetupSkin(Texture[] faces)
    {
        var person = data.per;
        SetMatColor("skin", person.GetSkinColor());
        SetMatColor("hand", person.GetSkinColor());
        // Without a head, or with fewer than two materials on it, only the body takes its skin
        // colour.
        if (objHead?.TryGet<MeshRenderer>()?.Materials is not [var face, var hair, ..])
            return;
        face.Texture = faces.ElementAtOrDefault((int)person.skin);
        hair.Colour = person.GetHairColor();
    }

    public void SetupUniform()
    {
        SetMatColor("shoe", PlayerMats.RandomShoeColor());
        if (isGkPlayer)
            SetMatColor("hand", Rgba.Black);
        // Asked once and kept, because a goalkeeper's colour is drawn anew on each call and his
        // socks could otherwise differ from his shirt.
        var kit = ChooseKit();
        SetMatTexture("uniform", kit.Pattern);
        SetMatColor("socks", kit.Colour);
        SetMatColor("uniform", kit.IsTinted ? kit.Colour : Rgba.White);
    }

    public void SetupUniform2d()
    {
        var colour = ChooseKit().Colour;
        foreach (var material in Trans.GetChild(this, "body")!.Get<MeshRenderer>().Materials.Take(2))
            material.Colour = colour;
        // The plain mean of the channels decides: red (1, 0, 0) gives 0.33 and a white number,
        // yellow (1, 1, 0) gives 0.67 and a black one.
        numText?.Colour = (colour.R + colour.G + colour.B) / 3 > LightShirt ? Rgba.Black : Rgba.White;
    }

    /// <summary>Leaves footprints in snow.</summary>
    public void ShadowLoop()
    {
        // Measured from the last print, not the last tick, so a standing player leaves none. At 8
        // m/s he leaves up to four a second, about sixteen lying at once.
        if (Game.weather != Weather.snow || Distance(_lastFootprintPosition) <= FootprintStride)
            return;
        _lastFootprintPosition = position2d;
        var footprint = Game.footShadowPref.SpawnNode();
        footprint.DestroyAfter(FootprintSeconds);
        footprint.Position = Geom.V2ToV3(_lastFootprintPosition, 0);
        Trans.roll(footprint, Node.Angles.Y, false);
    }

    private Kit ChooseKit()
    {
        if (!isGkPlayer)
            return Kit.Of(team.data);
        var colours = team == Game.homeTeam ? HomeKeeperColours : AwayKeeperColours;
        return new Kit(team.data.plainKitTexture, Dice.Decor.Pick(colours), IsTinted: true);
    }
}
