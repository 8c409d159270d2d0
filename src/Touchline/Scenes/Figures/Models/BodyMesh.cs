/*
 * Builds the body as tubes, each a run of rings lofted along a limb or the neck, with every ring
 * tied to one or two bones so that the mesh bends with the skeleton. Whole is made once, when the
 * class is first initialised, and walks from the neck and shirt through both arms to both legs.
 * Each limb method takes the limb's first bone, places its tubes at that bone's rest x and finds
 * the further bones by adding 1 and 2. Ring sizes are therefore tied to the rest pose, and moving
 * a joint there means moving the rings around it.
 */
namespace Touchline;

/// <summary>The footballer's body from the neck down, in his kit, modelled in the skeleton's rest pose.</summary>
public static partial class BodyMesh
{
    /// <summary>The parts, in the order of their materials.</summary>
    public const int Kit = 0, Socks = 1, Skin = 2, Hands = 3, Boots = 4;

    private static readonly int[] Arms = [Rig.RightArm, Rig.LeftArm], Legs = [Rig.RightLeg, Rig.LeftLeg];

    /// <summary>
    /// Static initialisers run in textual order, so Arms and Legs must stay above this property, or
    /// the lambda could find them null.
    /// </summary>
    public static Mesh Whole { get; } = SkinBuilder.Make(builder =>
    {
        AddNeck(builder);
        AddShirt(builder);
        foreach (int arm in Arms)
            AddArm(builder, arm);
        foreach (int leg in Legs)
        {
            AddShorts(builder, leg);
            AddLeg(builder, leg);
            // The part is passed in because a boot built alone has a single material, and is part
            // 0 there.
            AddBoot(builder, Boots, leg);
        }
    });

    /// <summary>One boot as a mesh of its own.</summary>
    public static Mesh Boot(int leg) => SkinBuilder.Make(builder => AddBoot(builder, 0, leg));

    private static void AddNeck(SkinBuilder builder) => builder.Tube(Skin, 10, 0,
        new Ring(1.69f, 0.056f, 0.056f, On(Rig.Head)) { Ahead = 0.002f, Shade = 0.72f },
        new Ring(1.615f, 0.057f, 0.058f, Between(Rig.Chest, Rig.Head, 0.5f)) { Shade = 0.82f },
        new Ring(1.555f, 0.064f, 0.063f, On(Rig.Chest)));

    private static void AddArm(SkinBuilder builder, int upper)
    {
        int lower = upper + 1, hand = upper + 2;
        float x = Rig.Rest(upper).X;
        // The elbow bends over three rings: the forearm's share climbs 0.1, 0.5, 0.95 before the
        // rings are wholly its own.
        builder.Tube(Skin, 8, x,
            new Ring(1.305f, 0.051f, 0.056f, On(upper)) { Shade = 0.7f },
            new Ring(1.25f, 0.046f, 0.052f, Between(upper, lower, 0.1f)),
            new Ring(1.195f, 0.04f, 0.044f, Between(upper, lower, 0.5f)),
            new Ring(1.13f, 0.045f, 0.048f, Between(upper, lower, 0.95f)),
            new Ring(1.03f, 0.034f, 0.039f, On(lower)),
            new Ring(0.925f, 0.023f, 0.029f, On(lower)));

        // The fingers are loosely curled, which suits a runner as well as a hand on the ball.
        builder.Tube(Hands, 8, x,
            new Ring(0.935f, 0.024f, 0.03f, On(hand)),
            new Ring(0.885f, 0.025f, 0.042f, On(hand)) { Aside = 0.003f },
            new Ring(0.838f, 0.025f, 0.047f, On(hand)) { Aside = 0.002f, Rise = -0.008f },
            new Ring(0.808f, 0.014f, 0.042f, On(hand)) { Aside = -0.022f, Rise = -0.016f, Shade = 0.92f },
            new Ring(0.812f, 0, 0.028f, On(hand)) { Aside = -0.056f, Shade = 0.8f });
        // A coarse mesh goes without the thumb, so anything added below this return is missing
        // from it too.
        if (builder.IsCoarse)
            return;
        builder.Tube(Hands, 5, x,
            new Ring(0.905f, 0.014f, 0.016f, On(hand)) { Ahead = 0.018f, Aside = -0.006f },
            new Ring(0.858f, 0.014f, 0.013f, On(hand)) { Ahead = 0.045f, Aside = -0.024f },
            new Ring(0.828f, 0, 0, On(hand)) { Ahead = 0.044f, Aside = -0.04f });
    }

    private static void AddLeg(SkinBuilder builder, int thigh)
    {
        int shin = thigh + 1, foot = thigh + 2;
        float x = Rig.Rest(thigh).X;
        builder.Tube(Skin, 10, x,
            new Ring(0.71f, 0.086f, 0.094f, On(thigh)) { Ahead = 0.006f, Aside = 0.004f, Shade = 0.6f },
            new Ring(0.65f, 0.077f, 0.085f, On(thigh)) { Ahead = 0.008f },
            new Ring(0.58f, 0.063f, 0.069f, Between(thigh, shin, 0.15f)) { Ahead = 0.007f },
            new Ring(0.535f, 0.056f, 0.064f, Between(thigh, shin, 0.5f)) { Ahead = 0.01f },
            new Ring(0.47f, 0.055f, 0.06f, Between(thigh, shin, 0.95f)) { Shade = 0.9f });
        // The sock starts at 0.482, above the end of the skin at 0.47, and is slightly wider, so
        // no gap shows at the knee.
        builder.Tube(Socks, 10, x,
            new Ring(0.482f, 0.058f, 0.063f, Between(thigh, shin, 0.9f)) { Shade = 0.7f },
            new Ring(0.436f, 0.062f, 0.069f, On(shin)) { Ahead = -0.005f, Shade = 0.7f },
            new Ring(0.432f, 0.061f, 0.068f, On(shin)) { Ahead = -0.006f },
            new Ring(0.36f, 0.063f, 0.073f, On(shin)) { Ahead = -0.012f },
            new Ring(0.25f, 0.048f, 0.055f, On(shin)) { Ahead = -0.005f },
            new Ring(0.14f, 0.035f, 0.041f, On(shin)) { Shade = 0.92f },
            new Ring(0.06f, 0.036f, 0.048f, On(foot)) { Shade = 0.85f });
    }

    /// <summary>Modelled hanging heel up, and then laid on the ground.</summary>
    private static void AddBoot(SkinBuilder builder, int part, int thigh)
    {
        // Half the height is both offset and radius, so the slices share one flat sole: a height
        // of 0.11 spans -0.004 to 0.114. Zero width also zeroes the radius, which closes heel and
        // toe to a point.
        Ring Slice(float along, float width, float height) =>
            new(-along, width, width > 0 ? height / 2 + 0.004f : 0, On(thigh + 2)) { Ahead = height / 2, V = along * 3 + 0.25f };

        // The quarter turn takes -y to +z and +z to +y, so length runs forward and Ahead becomes
        // height.
        builder.Placed(Matrix4x4.CreateRotationX(-MathF.PI / 2), () => builder.Tube(part, 8, Rig.Rest(thigh).X,
            Slice(-0.07f, 0, 0.08f), Slice(-0.055f, 0.036f, 0.095f), Slice(0, 0.046f, 0.11f), Slice(0.055f, 0.047f, 0.098f),
            Slice(0.13f, 0.051f, 0.06f), Slice(0.19f, 0.036f, 0.042f), Slice(0.215f, 0, 0.036f)));
    }

    private static BoneWeights On(int bone) => new(bone, bone, 0);

    /// <summary>
    /// The share belongs to the second bone: 0.1 leaves nine tenths with the first.
    /// </summary>
    private static BoneWeights Between(int first, int second, float share) => new(first, second, share);
}
