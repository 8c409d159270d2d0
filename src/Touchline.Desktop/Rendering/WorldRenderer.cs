using Silk.NET.OpenGL;

namespace Touchline.Desktop;

/// <summary>Draws the 3D world: first the ground, then what lies beyond the track, then all that stands on the pitch.</summary>
internal sealed class WorldRenderer(GL gl, PictureQuality quality, Func<SharedContext?> share) : IDisposable
{
    private readonly DrawList _list = new();
    private readonly EffectGatherer _effects = new();
    private readonly PassPainter _painter = new(gl, quality);
    private readonly List<Batch> _backdrop = [], _blendedBackdrop = [];
    private SmoothLayer? _layer;
    private CrowdPainters? _crowdPainters;
    private bool _hasTriedCrowdPainters, _hadCrowd;

    /// <summary>The meshes and textures held in the window's own context.</summary>
    public int GpuObjects => _painter.GpuObjects;

    /// <summary>Whether the crowd may be drawn by threads of its own, where the driver draws in software.</summary>
    public bool DrawsCrowdApart { get; set; } = true;

    /// <summary>The threads that drew the crowd of the last picture.</summary>
    public int CrowdThreads { get; private set; }

    /// <summary>Draws into a picture that is bound and has its background.</summary>
    public void Draw(Camera camera, RenderTarget picture)
    {
        var layer = quality.Smooths ? _layer ??= new SmoothLayer(gl, quality.Samples) : null;
        var renderers = World.All<MeshRenderer>();
        // The last picture tells whether there is a crowd to draw apart.
        var crowdPainters = layer is not null && quality.IsSoftware && DrawsCrowdApart && _hadCrowd ? CrowdPainters() : null;
        crowdPainters?.Begin(camera, renderers, picture.Width, picture.Height);
        CrowdThreads = crowdPainters?.Count ?? 0;
        _list.Begin(camera, keepsCoverage: layer is not null);
        _hadCrowd = MeshGatherer.Gather(_list, renderers, leavesCrowd: crowdPainters is not null);
        _effects.Gather(_list);
        _list.MakeBatches();

        _painter.LoadCopies(_list.Copies);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (layer is null)
            gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Disable(EnableCap.DepthTest);
        _painter.Draw(_list.Ground.Batches, _list);
        gl.Enable(EnableCap.DepthTest);
        if (layer is not null && _list.Background.Batches.Count > 0)
        {
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        if (crowdPainters is null)
            _painter.Draw(_list.Background.Batches, _list);
        else
            DrawSolidBackdrop();
        layer?.Begin(picture, _list.Coverage);
        _painter.Draw(_list.Standing.Batches, _list);
        if (crowdPainters is not null)
            MergeCrowd(crowdPainters, picture, camera, renderers);
        layer?.LayOver(picture);
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// Frees the meshes and textures that have not been drawn since the last time, and are not in the world either.
    /// </summary>
    public void FreeUnused()
    {
        foreach (var renderer in World.All<MeshRenderer>())
            _painter.Keep(renderer);
        _painter.Sweep();
        _crowdPainters?.Sweep();
    }

    public void Dispose()
    {
        _crowdPainters?.Dispose();
        _painter.Dispose();
        _layer?.Dispose();
    }

    private CrowdPainters? CrowdPainters()
    {
        if (!_hasTriedCrowdPainters)
        {
            _hasTriedCrowdPainters = true;
            _crowdPainters = Desktop.CrowdPainters.Start(gl, quality, share);
        }
        return _crowdPainters;
    }

    /// <summary>Draws the solid part of the background, and keeps the blended part for after the crowd.</summary>
    private void DrawSolidBackdrop()
    {
        _backdrop.Clear();
        _blendedBackdrop.Clear();
        foreach (var batch in _list.Background.Batches)
            (batch.State.Finish.IsBlended ? _blendedBackdrop : _backdrop).Add(batch);
        _painter.Draw(_backdrop, _list);
    }

    /// <summary>
    /// Lays the crowd into the picture, under all that stands on the pitch and over the solid background, and then the blended
    /// background over it, as they would be drawn on one thread.
    /// </summary>
    private void MergeCrowd(
        CrowdPainters crowdPainters, RenderTarget picture, Camera camera, IReadOnlyList<MeshRenderer> renderers)
    {
        picture.Bind();
        if (!crowdPainters.Merge(_list.CrowdCoverage))
        {
            crowdPainters.Dispose();
            (_crowdPainters, CrowdThreads) = (null, 0);
            // The crowd is drawn here after all, from a list of its own, since the copies of the rest are already handed over.
            var crowd = new DrawList();
            crowd.Begin(camera, keepsCoverage: false);
            MeshGatherer.GatherCrowd(crowd, renderers, first: 0, every: 1);
            crowd.MakeBatches();
            _painter.LoadCopies(crowd.Copies);
            _painter.Draw(crowd.Background.Batches, crowd);
            _painter.LoadCopies(_list.Copies);
        }
        gl.DepthFunc(DepthFunction.Lequal);
        _painter.Draw(_blendedBackdrop, _list);
    }
}
