using Silk.NET.OpenGL;
using Texture = Touchline.Platform.Texture;

namespace Touchline.Desktop;

/// <summary>Draws the 3D world: first the ground, then what lies beyond the track, then all that stands on the pitch.</summary>
internal sealed class WorldRenderer(GL gl, PictureQuality quality) : IDisposable
{
    private const int TrianglesBetweenFlushes = 8000;

    private readonly DrawList _list = new();
    private readonly EffectGatherer _effects = new();
    private readonly SweptCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly SweptCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(gl, texture.Pixels, quality));
    private readonly SweptCache<ShaderFeatures, SurfaceShader> _shaders = new(features => new SurfaceShader(gl, features));
    private readonly uint _copies = gl.GenBuffer();
    private SmoothLayer? _layer;

    public int GpuObjects => _meshes.Count + _textures.Count;

    /// <summary>Draws into a picture that is bound and has its background.</summary>
    public void Draw(Camera camera, RenderTarget picture)
    {
        var layer = quality.Smooths ? _layer ??= new SmoothLayer(gl, quality.Samples) : null;
        _list.Begin(camera, keepsCoverage: layer is not null);
        MeshGatherer.Gather(_list);
        _effects.Gather(_list);
        _list.MakeBatches();

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _copies);
        gl.BufferData(BufferTargetARB.ArrayBuffer, _list.Copies, BufferUsageARB.StreamDraw);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (layer is null)
            gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Disable(EnableCap.DepthTest);
        Draw(_list.Ground);
        gl.Enable(EnableCap.DepthTest);
        if (layer is not null && _list.Background.Batches.Count > 0)
        {
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        Draw(_list.Background);
        layer?.Begin(picture, _list.Coverage);
        Draw(_list.Standing);
        layer?.LayOver(picture);
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// Frees the meshes and textures that have not been drawn since the last time, and are not in the world either.
    /// </summary>
    public void FreeUnused()
    {
        foreach (var renderer in World.All<MeshRenderer>())
        {
            _meshes.Keep(renderer.Mesh);
            if (renderer.Mesh.Distant is { } distant)
                _meshes.Keep(distant.Mesh);
            foreach (var material in renderer.Materials)
            {
                if (material.Texture is { } texture)
                    _textures.Keep(texture);
            }
        }
        _meshes.Sweep();
        _textures.Sweep();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        _shaders.Dispose();
        _layer?.Dispose();
        gl.DeleteBuffer(_copies);
    }

    private void Draw(DrawPass pass)
    {
        DrawState? previous = null;
        int triangles = 0;
        foreach (var (state, first, count) in pass.Batches)
        {
            Prepare(state, previous);
            _meshes[state.Mesh].Draw(state.Part, _copies, first, count);
            previous = state;
            triangles += count * state.Mesh.Parts[state.Part].Length / 3;
            if (triangles >= TrianglesBetweenFlushes)
            {
                triangles = 0;
                StartFilling();
            }
        }
        StartFilling();
    }

    /// <summary>Lets a software renderer's threads fill the triangles so far, while this one goes on with vertices.</summary>
    private void StartFilling()
    {
        if (quality.IsSoftware)
            gl.Flush();
    }

    private void Prepare(DrawState state, DrawState? previous)
    {
        var (shader, finish) = (_shaders[state.Features], state.Finish);
        bool isOtherShader = state.Features != previous?.Features;
        if (isOtherShader)
            shader.Use(_list.Viewpoint);
        if (isOtherShader || finish != previous?.Finish)
        {
            shader.SetFinish(finish);
            Switch(EnableCap.CullFace, !finish.TwoSided);
            Switch(EnableCap.Blend, finish.IsBlended);
            gl.DepthMask(!finish.IsBlended);
        }
        if (state.Texture is { } texture)
            _textures[texture].Bind(oneMipmap: finish.Blend == Blend.Backdrop && quality.IsSoftware);
        if (state.Bones.Count > 0 && (isOtherShader || state.Bones != previous?.Bones))
            shader.SetBones(_list.Bones(state.Bones));
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
