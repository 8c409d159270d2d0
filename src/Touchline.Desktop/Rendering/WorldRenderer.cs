using Silk.NET.OpenGL;
using Texture = Touchline.Platform.Texture;

namespace Touchline.Desktop;

/// <summary>Draws the 3D world into the framebuffer that is bound.</summary>
internal sealed class WorldRenderer(GL gl, PictureQuality quality) : IDisposable
{
    private readonly DrawList _list = new(new Viewpoint());
    private readonly EffectGatherer _effects = new();
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(gl, texture.Pixels, quality));
    private readonly GpuCache<ShaderFeatures, SurfaceShader> _shaders = new(features => new SurfaceShader(gl, features));
    private readonly uint _placements = gl.GenBuffer();

    public int GpuObjects => _meshes.Count + _textures.Count;

    /// <summary>Returns the number of draw calls.</summary>
    public int Draw(Camera camera)
    {
        _list.Clear();
        _list.Viewpoint.Take(camera);
        MeshGatherer.Gather(_list);
        _effects.Gather(_list);
        _list.MakeBatches();

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _placements);
        gl.BufferData(BufferTargetARB.ArrayBuffer, _list.Placements, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.DepthTest);
        Surface? previous = null;
        foreach (var (surface, first, count) in _list.Batches)
        {
            Prepare(surface, previous);
            _meshes[surface.Mesh].Draw(surface.Part, _placements, first, count);
            previous = surface;
        }
        gl.BindVertexArray(0);
        return _list.Batches.Count;
    }

    /// <summary>Frees the meshes and textures that have not been drawn since the last time, and are not in the world either.</summary>
    public void FreeUnused()
    {
        foreach (var renderer in World.All<MeshRenderer>())
        {
            _meshes.Keep(renderer.Mesh);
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
        gl.DeleteBuffer(_placements);
    }

    private void Prepare(Surface surface, Surface? previous)
    {
        var shader = _shaders[surface.Features];
        if (surface.Features != previous?.Features)
        {
            shader.Use(_list.Viewpoint);
            Switch(EnableCap.CullFace, !surface.Features.HasFlag(ShaderFeatures.TwoSided));
        }
        if (surface.Blend != previous?.Blend)
        {
            Switch(EnableCap.Blend, surface.IsBlended);
            gl.DepthMask(!surface.IsBlended);
            gl.BlendFunc(BlendingFactor.One, surface.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        }
        if (surface.Texture is { } texture)
            _textures[texture].Bind();
        if (surface.Features.HasFlag(ShaderFeatures.Glossy))
            shader.SetGloss(surface.Gloss);
        if (surface.Bones.Count > 0)
            shader.SetBones(_list.Bones(surface.Bones));
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
