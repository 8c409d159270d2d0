using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Touchline.Desktop;

/// <summary>Draws the 3D world: first the ground, then what lies beyond the track, then all that stands on the pitch.</summary>
internal sealed class WorldRenderer(GL gl, PictureQuality quality) : IDisposable
{
    private readonly DrawList _list = new();
    private readonly EffectGatherer _effects = new();
    private readonly PassPainter _painter = new(gl, quality);
    private readonly CrowdSheets _crowd = new(gl);
    private SmoothLayer? _layer;

    /// <summary>The meshes and textures held in the window's context.</summary>
    public int GpuObjects => _painter.GpuObjects + _crowd.GpuObjects;

    /// <summary>Whether the spectators who never move are drawn in sheets, which looks as drawing each by himself does.</summary>
    public bool DrawsCrowdInSheets
    {
        get => _crowd.IsOn;
        set => _crowd.IsOn = value;
    }

    /// <summary>Draws into a picture that is bound and has its background.</summary>
    public void Draw(Camera camera, RenderTarget picture)
    {
        var layer = quality.Smooths ? _layer ??= new SmoothLayer(gl, quality.Samples) : null;
        _list.Begin(camera, keepsCoverage: layer is not null);
        MeshGatherer.Gather(_list, World.All<MeshRenderer>(), _crowd);
        _effects.Gather(_list);
        _list.MakeBatches();

        _painter.LoadCopies(_list.Copies);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (layer is null)
            gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Disable(EnableCap.DepthTest);
        _painter.Draw(CollectionsMarshal.AsSpan(_list.Ground.Batches), _list);
        gl.Enable(EnableCap.DepthTest);
        if (layer is not null && _list.Background.Batches.Count > 0)
        {
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        DrawBackground();
        layer?.Begin(picture, _list.Coverage);
        _painter.Draw(CollectionsMarshal.AsSpan(_list.Standing.Batches), _list);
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
    }

    /// <summary>Frees all that is not in the world, drawn lately or not.</summary>
    public void FreeLeftBehind()
    {
        _painter.ForgetDrawn();
        FreeUnused();
        _crowd.Free();
    }

    public void Dispose()
    {
        _crowd.Dispose();
        _painter.Dispose();
        _layer?.Dispose();
    }

    /// <summary>The crowd's sheets go between the solid background, which they stand on, and the blended, over them.</summary>
    private void DrawBackground()
    {
        var batches = CollectionsMarshal.AsSpan(_list.Background.Batches);
        int solid = 0;
        while (solid < batches.Length && !batches[solid].State.Finish.IsBlended)
            solid++;
        _painter.Draw(batches[..solid], _list);
        _painter.Draw(_crowd, _list);
        gl.DepthFunc(DepthFunction.Lequal);
        _painter.Draw(batches[solid..], _list);
    }
}
