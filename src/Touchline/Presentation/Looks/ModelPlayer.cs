/*
 * Shows a player as a dressed figure that plays clips on request. Build makes the bare figure,
 * Load gives it the head, skin and kit of one player, and AfterUpdate then holds the head in place
 * and turns it toward headTarget. The head is a node of its own and not a part of the figure,
 * which is why it has to be moved in each frame and destroyed by hand.
 */
namespace Touchline;

/// <summary>A dressed model of a player, outside the match.</summary>
public sealed class ModelPlayer : BaseObject, IAfterUpdate
{
    private const float HeadTurnRate = 1.75f;

    public Texture? shoe;

    /// <summary>By skin colour.</summary>
    public required Texture[] faces;
    public required ClipPlayer mAnimation;
    public required Node headBone, footL, footR;
    public Node? headTarget;

    /// <summary>The head that <see cref="Load"/> made.</summary>
    public Node? head;

    /// <summary>A sleeping model with its clips, which has no head or kit until it is loaded.</summary>
    public static ModelPlayer Build(string name)
    {
        var node = Figures.BuildWithLooseBoots();
        var figure = node.Get<Figure>();
        node.Name = name;
        figure.Clips.AddFolder(ClipBook.ShowFolder);
        return node.Attach(new ModelPlayer
        {
            shoe = Resources.Texture("faces/boot"),
            faces = Figures.Faces,
            mAnimation = figure.Clips,
            headBone = figure.Head,
            footL = node.Find<Node>("footL")!,
            footR = node.Find<Node>("footR")!,
        });
    }

    /// <summary>
    /// May be called again to dress the same model as another player, since the old head is removed
    /// and the colours are overwritten.
    /// </summary>
    public void Load(Player p, DataTeam team)
    {
        var person = p.data.per;
        LoadHead(person);
        SetMatColor("skin", person.GetSkinColor());
        SetMatColor("hand", person.GetSkinColor());
        // Kit 1 is worn when activeUniform is 1, and kit 2 for any other value. The socks below
        // follow the same test.
        SetMatTexture("uniform", team.activeUniform == 1 ? team.uniform1Texture : team.uniform2Texture);
        SetMatColor("socks", team.activeUniform == 1 ? team.uniform1Color : team.uniform2Color);

        // Drawn once, outside the loop, so that both boots match.
        var bootColour = PlayerMats.RandomShoeColor();
        foreach (var boot in new[] { footL, footR }.Select(foot => foot.Get<MeshRenderer>().Material))
            (boot.Texture, boot.Colour) = (shoe, bootColour);
    }

    public void Play(string anim, float speed)
    {
        mAnimation.Play(anim);
        mAnimation.SetSpeed(anim, speed);
    }

    public void PlayQueued(string anim, float speed)
    {
        mAnimation.PlayQueued(anim);
        mAnimation.SetSpeed(anim, speed);
    }

    public void AfterUpdate()
    {
        // There is no head before Load, or when its resource was not found.
        if (head is null)
            return;
        head.Position = headBone.Position;
        if (headTarget is null)
            return;
        var looking = Rotations.Looking(headTarget.Position - head.Position);
        // Each frame covers a share of the angle that is left, 3.5% at 0.02 s, so the turn starts
        // fast and eases out.
        head.Rotation = Quaternion.Slerp(head.Rotation, looking, HeadTurnRate * Clock.Delta);
    }

    private void LoadHead(PersonalData person)
    {
        // The old head would otherwise stay in the scene beside the new one.
        head?.Destroy();
        // Spawned under the model's parent, as a sibling of the model. A missing resource leaves
        // head null and the model without one.
        head = DataFile.LoadResObj($"heads/h{person.head}")?.SpawnNode(Node.Parent as Node);
        if (head is null)
            return;
        (head.Position, head.Forward) = (headBone.Position, Node.Forward);
        head.Get<HeadModel>().Wearer = Owner.Get<Figure>();
        head.Add(Eyelids.Build(head.Get<HeadModel>()));

        var materials = head.Get<MeshRenderer>().Materials;
        // A skin value outside the array gives no texture instead of an exception.
        materials[0].Texture = faces.ElementAtOrDefault((int)person.skin);
        materials[1].Colour = person.GetHairColor();
    }
}
