using Silk.NET.OpenGL;

namespace Touchline.Desktop;

/// <summary>
/// The spectators who never move, merged into one sheet of vertices for each way that a stand faces, and cut along it into
/// stretches. A software renderer takes nearly as long over a copy of a small mesh as over its triangles, so the stand behind a
/// goal, drawn a spectator at a time, cost more than all the rest of the picture. Each stretch is drawn at the level of detail
/// that its distance calls for, and neighbours at one level are one draw.
/// </summary>
internal sealed partial class CrowdSheets(GL gl) : IDisposable
{
    /// <summary>
    /// The metres along a stand that share a level of detail. A stretch is seen or not as a whole, and neighbours at one level
    /// are one draw however short they are.
    /// </summary>
    private const float StretchLength = 2;

    /// <summary>
    /// The metres from the lowest spectator of a stretch to the highest: the upper rows are often above the picture while the
    /// lower are in it.
    /// </summary>
    private const float TierHeight = 1.5f;

    private readonly List<MeshRenderer> _taken = [];
    private readonly List<Run> _runs = [];
    private readonly uint _copies = gl.GenBuffer();
    private Member[] _members = [];
    private Stretch[] _stretches = [];
    private GpuCrowd[] _levels = [];
    private Finish[] _finishes = [];

    /// <summary>The buffers held for the sheets, one for each level of detail.</summary>
    public int GpuObjects => _levels.Length;

    /// <summary>Whether renderers are taken into sheets; when not, every spectator is drawn by himself.</summary>
    public bool IsOn { get; set; } = true;

    /// <summary>Starts the gathering of a picture.</summary>
    public void Begin() => _taken.Clear();

    /// <summary>Takes a spectator into the sheets, if he is one who never moves. Returns whether he was taken.</summary>
    public bool Take(MeshRenderer renderer)
    {
        if (!IsOn || !IsStill(renderer))
            return false;
        _taken.Add(renderer);
        return true;
    }

    /// <summary>
    /// Makes the sheets anew if other spectators were taken than last time, and settles which stretches are drawn, and at what
    /// level of detail.
    /// </summary>
    public void Settle(Viewpoint viewpoint)
    {
        if (!IsSameCrowd())
            Rebuild();
        _runs.Clear();
        for (int index = 0; index < _stretches.Length; index++)
        {
            ref var stretch = ref _stretches[index];
            if (!viewpoint.MaySee(stretch.Box))
                continue;
            stretch.Level = CrowdDetail.LevelFor(viewpoint.HeightAt(stretch.Box.Centre), stretch.Thresholds, stretch.Level);
            var (first, count) = stretch.Indices[stretch.Level];
            if (_runs is [.., var last] && last.Level == stretch.Level && last.Sheet == stretch.Sheet
                && last.First + last.Count == first)
                _runs[^1] = last with { Count = last.Count + count };
            else if (count > 0)
                _runs.Add(new Run(stretch.Level, stretch.Sheet, first, count));
        }
    }

    /// <summary>Draws the stretches in sight with the swaying surfaces' shader, which is told each sheet's finish.</summary>
    public void Draw(SurfaceShader shader, Action<Finish> finishWith)
    {
        int finished = -1;
        bool? facesEye = null;
        foreach (var (level, sheet, first, count) in _runs)
        {
            if (finished < 0 || _finishes[sheet] != _finishes[finished])
                finishWith(_finishes[finished = sheet]);
            if (_levels[level].FacesEye != facesEye)
                shader.FaceEye((facesEye = _levels[level].FacesEye).Value);
            _levels[level].Draw(_copies, sheet, first, count);
        }
    }

    public void Dispose()
    {
        Free();
        gl.DeleteBuffer(_copies);
    }

    /// <summary>
    /// A spectator who never moves: the crowd's promise that he stays where he was put, with nothing that moves him when drawn,
    /// and plain colours of one finish.
    /// </summary>
    private static bool IsStill(MeshRenderer renderer)
    {
        var (node, mesh) = (renderer.Node, renderer.Mesh);
        if (!node.IsStatic || node.Driver is not null || mesh.Skin is not null || renderer.Instances is not null)
            return false;
        if (!MeshGatherer.IsCrowd(renderer) || renderer.Materials.Length < mesh.Parts.Length)
            return false;
        var finish = new Finish(renderer.Material);
        return Array.TrueForAll(renderer.Materials, material => material.Texture is null && new Finish(material) == finish);
    }

    /// <summary>Whether the spectators taken are those in the sheets, dressed as they were.</summary>
    private bool IsSameCrowd()
    {
        if (_taken.Count != _members.Length)
            return false;
        for (int i = 0; i < _members.Length; i++)
        {
            var (renderer, member) = (_taken[i], _members[i]);
            if (renderer != member.Renderer || renderer.Mesh != member.Mesh)
                return false;
            for (int part = 0; part < member.Materials.Length; part++)
            {
                if (renderer.Materials[part] != member.Materials[part])
                    return false;
            }
        }
        return true;
    }

    /// <summary>Lets go of the sheets; the next picture with a still crowd makes them anew.</summary>
    public void Free()
    {
        foreach (var level in _levels)
            level.Dispose();
        (_levels, _stretches, _members, _finishes) = ([], [], [], []);
        _runs.Clear();
    }

    /// <summary>A spectator in the sheets, as he was when they were made.</summary>
    private readonly record struct Member(MeshRenderer Renderer, Mesh Mesh, Material[] Materials);

    /// <summary>
    /// A stretch of one sheet: the box that its spectators may sway in, where each level of detail gives way to the next, the
    /// level it is drawn at, and for each level its indices.
    /// </summary>
    private struct Stretch
    {
        public int Sheet;
        public Bounds Box;
        public float[] Thresholds;
        public int Level;
        public (int First, int Count)[] Indices;
    }

    /// <summary>One draw: neighbouring stretches of one sheet at one level.</summary>
    private readonly record struct Run(int Level, int Sheet, int First, int Count);
}
