namespace Touchline;

/// <summary>The footballer's body from the neck down, in his kit, modelled in the skeleton's rest pose.</summary>
public static class BodyMesh
{
    /// <summary>The parts, in the order of their materials.</summary>
    public const int Kit = 0, Socks = 1, Skin = 2, Hands = 3, Boots = 4;

    // The rows of a kit texture at which the shirt, the sleeves and the shorts begin and end.
    private const float Collar = 0.005f, Hem = 0.69f, SleeveTop = 0.715f, Cuff = 0.795f, Waist = 0.83f, ShortsHem = 0.99f;

    private const float CollarHeight = 1.585f, HemHeight = 0.97f;

    public static Mesh Whole { get; } = Build(builder =>
    {
        AddTrunk(builder);
        foreach (int arm in new[] { Rig.RightArm, Rig.LeftArm })
            AddArm(builder, arm);
        foreach (int leg in new[] { Rig.RightLeg, Rig.LeftLeg })
        {
            AddLeg(builder, leg);
            AddBoot(builder, Boots, leg);
        }
    });

    /// <summary>One boot as a mesh of its own.</summary>
    public static Mesh Boot(int leg) => Build(builder => AddBoot(builder, 0, leg));

    private static Mesh Build(Action<SkinBuilder> add)
    {
        var builder = new SkinBuilder();
        add(builder);
        return builder.Build();
    }

    private static void AddTrunk(SkinBuilder builder)
    {
        static Ring Shirt(float y, float width, float depth, float ahead, BoneWeights bones, float shade = 1) =>
            new(y, width, depth, bones) { Ahead = ahead, Shade = shade, V = ShirtRow(y) };

        var chest = On(Rig.Chest);
        builder.Tube(Skin, 10, 0,
            new Ring(1.69f, 0.05f, 0.052f, On(Rig.Head)) { Ahead = 0.002f, Shade = 0.72f },
            new Ring(1.615f, 0.053f, 0.055f, Between(Rig.Chest, Rig.Head, 0.5f)) { Shade = 0.8f },
            new Ring(1.56f, 0.058f, 0.057f, chest) { Ahead = -0.006f });
        builder.Tube(Kit, 16, 0,
            Shirt(CollarHeight, 0.062f, 0.063f, -0.004f, chest),
            Shirt(1.562f, 0.1f, 0.076f, -0.008f, chest),
            Shirt(1.528f, 0.178f, 0.092f, -0.008f, chest),
            Shirt(1.478f, 0.222f, 0.11f, -0.002f, chest),
            Shirt(1.4f, 0.2f, 0.126f, 0.008f, chest),
            Shirt(1.31f, 0.18f, 0.122f, 0.01f, Between(Rig.Spine, Rig.Chest, 0.7f), 0.97f),
            Shirt(1.22f, 0.162f, 0.11f, 0.008f, Between(Rig.Spine, Rig.Chest, 0.25f), 0.93f),
            Shirt(1.13f, 0.157f, 0.106f, 0.005f, Between(Rig.Hips, Rig.Spine, 0.7f), 0.92f),
            Shirt(1.05f, 0.169f, 0.117f, 0, Between(Rig.Hips, Rig.Spine, 0.2f), 0.96f),
            Shirt(HemHeight + 0.02f, 0.183f, 0.126f, -0.006f, On(Rig.Hips)),
            Shirt(HemHeight + 0.015f, 0.16f, 0.11f, -0.006f, On(Rig.Hips), 0.6f));
        builder.Tube(Kit, 12, 0,
            new Ring(1.02f, 0.165f, 0.112f, On(Rig.Hips)) { V = Waist, Ahead = -0.006f, Shade = 0.8f },
            new Ring(0.95f, 0.168f, 0.104f, On(Rig.Hips)) { V = 0.87f, Ahead = -0.01f },
            new Ring(0.88f, 0.15f, 0.07f, On(Rig.Hips)) { V = 0.9f, Ahead = -0.012f },
            new Ring(0.83f, 0.07f, 0, On(Rig.Hips)) { V = 0.92f });
    }

    private static void AddArm(SkinBuilder builder, int upper)
    {
        int lower = upper + 1, hand = upper + 2;
        float x = Rig.Rest(upper).X;
        builder.Tube(Kit, 10, x,
            new Ring(1.536f, 0, 0, Between(Rig.Chest, upper, 0.1f)) { V = SleeveTop, Aside = -0.055f },
            new Ring(1.514f, 0.056f, 0.052f, Between(Rig.Chest, upper, 0.4f)) { V = 0.72f, Aside = -0.034f },
            new Ring(1.472f, 0.068f, 0.07f, Between(Rig.Chest, upper, 0.8f)) { V = 0.73f, Aside = -0.014f },
            new Ring(1.41f, 0.063f, 0.069f, On(upper)) { V = 0.75f },
            new Ring(1.3f, 0.055f, 0.06f, On(upper)) { V = Cuff },
            new Ring(1.302f, 0.04f, 0.044f, On(upper)) { V = Cuff, Shade = 0.6f });
        builder.Tube(Skin, 8, x,
            new Ring(1.32f, 0.047f, 0.053f, On(upper)) { Shade = 0.8f },
            new Ring(1.245f, 0.043f, 0.048f, Between(upper, lower, 0.1f)),
            new Ring(1.195f, 0.04f, 0.044f, Between(upper, lower, 0.5f)),
            new Ring(1.13f, 0.044f, 0.047f, Between(upper, lower, 0.95f)),
            new Ring(1.03f, 0.033f, 0.038f, On(lower)),
            new Ring(0.925f, 0.023f, 0.029f, On(lower)));
        builder.Tube(Hands, 8, x,
            new Ring(0.935f, 0.024f, 0.03f, On(hand)),
            new Ring(0.88f, 0.023f, 0.043f, On(hand)),
            new Ring(0.825f, 0.022f, 0.046f, On(hand)),
            new Ring(0.78f, 0.019f, 0.038f, On(hand)) { Aside = -0.014f, Shade = 0.92f },
            new Ring(0.755f, 0, 0, On(hand)) { Aside = -0.03f, Shade = 0.85f });
        builder.Tube(Hands, 5, x,
            new Ring(0.9f, 0.013f, 0.015f, On(hand)) { Ahead = 0.018f, Aside = -0.006f },
            new Ring(0.845f, 0.013f, 0.013f, On(hand)) { Ahead = 0.048f, Aside = -0.02f },
            new Ring(0.815f, 0, 0, On(hand)) { Ahead = 0.052f, Aside = -0.028f });
    }

    private static void AddLeg(SkinBuilder builder, int thigh)
    {
        int shin = thigh + 1, foot = thigh + 2;
        float x = Rig.Rest(thigh).X;
        // Half the width of the picture has one side stripe, which goes on the outside.
        builder.Columns = x > 0 ? (0, 0.5f) : (0.25f, 0.75f);
        builder.Tube(Kit, 12, x,
            new Ring(1.02f, 0.09f, 0.095f, Between(Rig.Hips, thigh, 0.1f)) { V = Waist, Aside = -0.03f, Shade = 0.8f },
            new Ring(0.94f, 0.106f, 0.112f, Between(Rig.Hips, thigh, 0.5f)) { V = 0.87f, Ahead = -0.008f, Aside = -0.018f },
            new Ring(0.84f, 0.1f, 0.11f, Between(Rig.Hips, thigh, 0.95f)) { V = 0.92f, Aside = 0.002f },
            new Ring(0.69f, 0.094f, 0.102f, On(thigh)) { V = ShortsHem, Ahead = 0.006f, Aside = 0.003f },
            new Ring(0.694f, 0.07f, 0.078f, On(thigh)) { V = ShortsHem, Ahead = 0.006f, Shade = 0.5f });
        builder.Columns = (0, 1);
        builder.Tube(Skin, 10, x,
            new Ring(0.72f, 0.08f, 0.089f, On(thigh)) { Ahead = 0.008f, Shade = 0.72f },
            new Ring(0.65f, 0.074f, 0.082f, On(thigh)) { Ahead = 0.008f },
            new Ring(0.58f, 0.061f, 0.068f, Between(thigh, shin, 0.15f)) { Ahead = 0.007f },
            new Ring(0.535f, 0.056f, 0.064f, Between(thigh, shin, 0.5f)) { Ahead = 0.01f },
            new Ring(0.47f, 0.053f, 0.057f, Between(thigh, shin, 0.95f)));
        builder.Tube(Socks, 10, x,
            new Ring(0.482f, 0.052f, 0.056f, Between(thigh, shin, 0.9f)) { Shade = 0.75f },
            new Ring(0.474f, 0.06f, 0.065f, Between(thigh, shin, 0.95f)) { Ahead = -0.002f, Shade = 0.78f },
            new Ring(0.43f, 0.061f, 0.068f, On(shin)) { Ahead = -0.006f },
            new Ring(0.36f, 0.063f, 0.073f, On(shin)) { Ahead = -0.012f },
            new Ring(0.25f, 0.047f, 0.054f, On(shin)) { Ahead = -0.005f },
            new Ring(0.14f, 0.035f, 0.041f, On(shin)) { Shade = 0.92f },
            new Ring(0.06f, 0.036f, 0.048f, On(foot)) { Shade = 0.85f });
    }

    /// <summary>Modelled hanging heel up, and then laid on the ground.</summary>
    private static void AddBoot(SkinBuilder builder, int part, int thigh)
    {
        Ring Slice(float along, float width, float height) =>
            new(-along, width, width > 0 ? height / 2 + 0.004f : 0, On(thigh + 2)) { Ahead = height / 2, V = along * 3 + 0.25f };

        builder.Placed(Matrix4x4.CreateRotationX(-MathF.PI / 2), () => builder.Tube(part, 8, Rig.Rest(thigh).X,
            Slice(-0.07f, 0, 0.08f), Slice(-0.055f, 0.036f, 0.095f), Slice(0, 0.046f, 0.11f), Slice(0.055f, 0.047f, 0.098f),
            Slice(0.13f, 0.051f, 0.06f), Slice(0.19f, 0.036f, 0.042f), Slice(0.215f, 0, 0.036f)));
    }

    private static float ShirtRow(float y) => float.Lerp(Collar, Hem, (CollarHeight - y) / (CollarHeight - HemHeight));

    private static BoneWeights On(int bone) => new(bone, bone, 0);

    private static BoneWeights Between(int first, int second, float share) => new(first, second, share);
}
