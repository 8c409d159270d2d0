namespace Touchline;

// The shirt and the shorts. Each is one surface: the sleeves start from the edges of the armholes, and the legs share a seam.
public static partial class BodyMesh
{
    // The rows of a kit texture: of the collar, and where the shirt, the sleeves and the shorts begin and end.
    private const float Collar = 0.012f, Yoke = 0.04f, Hem = 0.69f, SleeveTop = 0.715f, Cuff = 0.79f;
    private const float Waist = 0.82f, ShortsHem = 0.99f;

    private const float YokeHeight = 1.6f, HemHeight = 0.97f;

    // An armhole takes two rows of the trunk and two columns on either side of the flank, so it has twelve edges.
    private const int TrunkColumns = 16, ArmholeRow = 2, ArmholeColumns = 2, SleeveColumns = 12;

    /// <summary>Within this distance of the seam between them, the legs of the shorts stay with the hips.</summary>
    private const float SeamWidth = 0.06f;

    private static void AddShirt(SkinBuilder builder)
    {
        var chest = On(Rig.Chest);
        var neckline = new Ring(1.574f, 0.084f, 0.079f, chest) { Dip = 0.02f, Ahead = -0.002f };
        builder.Tube(Kit, TrunkColumns, 0,
            new Ring(1.588f, 0.056f, 0.058f, chest) { V = Collar, Dip = 0.02f, Shade = 0.7f },
            new Ring(1.592f, 0.066f, 0.068f, chest) { V = Collar, Dip = 0.02f },
            neckline with { V = Collar });
        Ring[] trunk =
        [
            neckline,
            new(1.553f, 0.128f, 0.089f, chest) { Dip = 0.012f, Ahead = -0.005f },
            new(1.515f, 0.18f, 0.103f, chest) { Ahead = -0.003f },
            new(1.45f, 0.19f, 0.124f, chest) { Ahead = 0.004f },
            new(1.37f, 0.182f, 0.131f, chest) { Ahead = 0.009f },
            new(1.29f, 0.175f, 0.123f, Between(Rig.Spine, Rig.Chest, 0.65f)) { Ahead = 0.009f, Shade = 0.96f },
            new(1.18f, 0.163f, 0.113f, Between(Rig.Spine, Rig.Chest, 0.1f)) { Ahead = 0.007f, Shade = 0.94f },
            new(1.07f, 0.17f, 0.119f, Between(Rig.Hips, Rig.Spine, 0.35f)) { Ahead = 0.001f, Shade = 0.96f },
            new(0.985f, 0.19f, 0.136f, On(Rig.Hips)) { Ahead = -0.005f },
        ];
        builder.Sheet(Kit, TrunkColumns, trunk.Length - 1, (column, row) => TrunkPoint(trunk[row], column, row), IsArmhole);
        foreach (int arm in Arms)
        {
            var sleeve = Sleeve(arm);
            builder.Sheet(Kit, SleeveColumns, sleeve.Length - 1, (column, row) =>
                sleeve[row].At(Rig.Rest(arm).X, (float)column / SleeveColumns));
            // A band of its own has a sharper edge than the texture could give it.
            var cuff = sleeve[^1] with { V = Cuff };
            builder.Tube(Kit, SleeveColumns, Rig.Rest(arm).X, cuff, cuff with { Y = 1.284f });
        }
    }

    /// <summary>From the armhole, which stands upright, the rings fan out about the armpit until they are level.</summary>
    private static Ring[] Sleeve(int arm)
    {
        int shoulder = SkinPose.Shoulder(arm);
        return
        [
            new(1.447f, 0.007f, 0.086f, Between(Rig.Chest, shoulder, 0.2f)) { V = SleeveTop, Aside = -0.034f, Rise = 0.088f },
            new(1.434f, 0.026f, 0.078f, Between(Rig.Chest, shoulder, 0.85f)) { V = 0.72f, Aside = -0.008f, Rise = 0.08f },
            new(1.405f, 0.045f, 0.07f, Between(shoulder, arm, 0.55f)) { V = 0.73f, Aside = 0.005f, Rise = 0.06f },
            new(1.355f, 0.054f, 0.064f, On(arm)) { V = 0.745f, Aside = 0.003f, Rise = 0.028f },
            new(1.306f, 0.055f, 0.061f, On(arm)) { V = 0.76f, Rise = 0.006f },
        ];
    }

    private static SkinPoint TrunkPoint(Ring ring, int column, int row)
    {
        var point = ring.At(0, (float)column / TrunkColumns);
        int fromFlank = FromFlank(column), down = row - ArmholeRow;
        if (down is >= 0 and <= 2 && fromFlank <= ArmholeColumns)
        {
            // Counted from the top of the armhole, over its front or its back.
            int step = down switch { 0 => fromFlank, 1 => SleeveColumns / 4, _ => SleeveColumns / 2 - fromFlank };
            int arm = point.Position.X > 0 ? Rig.RightArm : Rig.LeftArm;
            int around = (arm == Rig.RightArm ? step : SleeveColumns / 2 - step) * (column > TrunkColumns / 2 ? -1 : 1);
            point = Sleeve(arm)[0].At(Rig.Rest(arm).X, (float)around / SleeveColumns) with { Uv = point.Uv };
        }
        float v = float.Lerp(Yoke, Hem, (YokeHeight - point.Position.Y) / (YokeHeight - HemHeight));
        return point with { Uv = point.Uv with { Y = v } };
    }

    private static bool IsArmhole(int column, int row) =>
        row - ArmholeRow is 0 or 1 && Math.Min(FromFlank(column), FromFlank(column + 1)) < ArmholeColumns;

    private static int FromFlank(int column) => Math.Abs((column + TrunkColumns / 4) % (TrunkColumns / 2) - TrunkColumns / 4);

    private static void AddShorts(SkinBuilder builder, int thigh)
    {
        int columns = builder.IsCoarse ? 6 : 12;
        float x = Rig.Rest(thigh).X;
        Ring[] rings =
        [
            new(1.03f, 0.11f, 0.104f, On(Rig.Hips)) { V = Waist, Aside = -0.05f, Ahead = -0.004f, Shade = 0.6f },
            new(0.95f, 0.126f, 0.117f, Between(Rig.Hips, thigh, 0.45f)) { V = 0.86f, Aside = -0.035f, Ahead = -0.009f },
            new(0.86f, 0.108f, 0.116f, Between(Rig.Hips, thigh, 0.9f)) { V = 0.9f, Aside = -0.004f, Ahead = -0.005f },
            new(0.79f, 0.098f, 0.108f, On(thigh)) { V = 0.94f, Aside = 0.005f },
            new(0.685f, 0.092f, 0.1f, On(thigh)) { V = ShortsHem, Aside = 0.004f, Ahead = 0.006f },
        ];
        builder.Sheet(Kit, columns, rings.Length - 1, At, (column, row) =>
            At(column, row + 1).Position.X == 0 && At(column + 1, row + 1).Position.X == 0);

        SkinPoint At(int column, int row)
        {
            var point = rings[row].At(x, (float)column / columns);
            float fromSeam = Math.Max(0, point.Position.X * MathF.Sign(x));
            return point with
            {
                Position = point.Position with { X = fromSeam * MathF.Sign(x) },
                // Half the width of the picture has one side stripe, which goes on the outside.
                Uv = point.Uv with { X = point.Uv.X / 2 + (x > 0 ? 0 : 0.25f) },
                Bones = point.Bones with { SecondShare = point.Bones.SecondShare * Math.Min(1, fromSeam / SeamWidth) },
            };
        }
    }
}
