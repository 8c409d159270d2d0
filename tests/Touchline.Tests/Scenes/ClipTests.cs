namespace Touchline.Tests;

/// <summary>What holds for the footballer's clips as motion. That they meet the ball is tested with the bodies.</summary>
public sealed class ClipTests
{
    private const int RightFoot = Rig.RightLeg + 2;

    public ClipTests() => ClipBook.Provide();

    private static IEnumerable<Clip> AllClips => ClipBook.Folders.SelectMany(ClipsIn);

    [Fact]
    public void EveryClipIsInAFolderThatItsPlayersLoad()
    {
        var missing = Enum.GetNames<Anim>().Skip(1).Where(name =>
        {
            string view = name.StartsWith("d2_", StringComparison.Ordinal) ? "anims_2d/" : "anims_3d/";
            string[] sets = name.Replace("d2_", "").StartsWith("k_", StringComparison.Ordinal)
                ? ["gk"]
                : ["idle", "walk", "shot", "dribble"];
            return sets.SelectMany(set => ClipsIn(view + set)).All(clip => clip.Name != name);
        });
        Assert.Empty(missing);
    }

    /// <summary>A player is only freed by the end of an action, so one that looped would hold him for good.</summary>
    [Fact]
    public void OnlyGaitsAndStancesLoop()
    {
        const string Endless = "^(d2_)?(adimla|yurume|kosu|sevinc|top_sur(?!_geri)|poz_(?!bekleyis))";
        Assert.All(AllClips, clip => Assert.Equal(System.Text.RegularExpressions.Regex.IsMatch(clip.Name, Endless), clip.Loops));
    }

    [Fact]
    public void NoBoneJumpsOrSinksIntoTheGrass()
    {
        const float Step = 1f / 120, FastestLimb = 30;
        var faults = new List<string>();
        foreach (var clip in AllClips)
        {
            // Going a little beyond the end takes in the seam of a loop.
            for (float time = 0; time < clip.Length + Step; time += Step)
            {
                for (int bone = 0; bone < Rig.BoneCount; bone++)
                {
                    var (now, next) = (clip.Sample(bone, time).Position, clip.Sample(bone, time + Step).Position);
                    if (!(now.Y > -0.04f && Vector3.Distance(now, next) < FastestLimb * Step))
                        faults.Add($"{clip.Name}: bone {bone} from {now} to {next} at {time:0.00} s");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.DistinctBy(fault => fault.Split(':')[0])));
    }

    /// <summary>The velocities are those at which the game plays each clip at speed 1.</summary>
    [Theory]
    [InlineData(Anim.yurume, 0, 2.5f)]
    [InlineData(Anim.yurume_geri, 0, -2.5f)]
    [InlineData(Anim.yurume_sag_yan, 2.5f, 0)]
    [InlineData(Anim.kosu, 0, 3.75f)]
    [InlineData(Anim.top_sur_hizli, 0, 3.75f)]
    [InlineData(Anim.d2_yurume, 0, 2.5f)]
    public void APlantedFootDoesNotSkate(Anim anim, float x, float z)
    {
        const float From = 0.02f, To = 0.08f;
        var clip = AllClips.First(clip => clip.Name == anim.ClipName());
        var inFigure = clip.Sample(RightFoot, To).Position - clip.Sample(RightFoot, From).Position;
        Assert.InRange((inFigure + new Vector3(x, 0, z) * (To - From)).Length(), 0, 0.02f);
    }

    private static IEnumerable<Clip> ClipsIn(string folder) => Resources.Load<ClipSet>(folder)!.Clips;
}
