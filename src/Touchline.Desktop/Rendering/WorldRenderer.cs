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
    private readonly uint _copies = gl.GenBuffer();

    public int GpuObjects => _meshes.Count + _textures.Count;

    /// <summary>Returns the number of draw calls.</summary>
    public int Draw(Camera camera)
    {
        _list.Clear();
        _list.Viewpoint.Take(camera);
        MeshGatherer.Gather(_list);
        _effects.Gather(_list);
        _list.MakeBatches();

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _copies);
        gl.BufferData(BufferTargetARB.ArrayBuffer, _list.Copies, BufferUsageARB.StreamDraw);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawState? previous = null;
        foreach (var (state, first, count) in _list.Batches)
        {
            Prepare(state, previous);
            _meshes[state.Mesh].Draw(state.Part, _copies, first, count);
            previous = state;
            // Lets a software renderer's threads fill the backdrop while this one works through the vertices of the rest.
            if (state.Finish.Blend == Blend.Backdrop && quality.IsSoftware)
                gl.Flush();
        }
        gl.BindVertexArray(0);
        return _list.Batches.Count;
    }

    /// <summary>
    /// Frees the meshes and textures that have not been drawn since the last time, and are not in the world either.
    /// </summary>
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
        gl.DeleteBuffer(_copies);
    }

    private void Prepare(DrawState state, DrawState? previous)
    {
        var (shader, finish) = (_shaders[state.Features], state.Finish);
        if (state.Features != previous?.Features)
            shader.Use(_list.Viewpoint);
        shader.SetFinish(finish);
        if (finish != previous?.Finish)
        {
            Switch(EnableCap.CullFace, !finish.TwoSided);
            Switch(EnableCap.DepthTest, finish.Blend != Blend.Backdrop);
            Switch(EnableCap.Multisample, finish.Blend != Blend.Backdrop);
            Switch(EnableCap.Blend, finish.IsBlended);
            gl.DepthMask(!finish.IsBlended);
        }
        if (state.Texture is { } texture)
            _textures[texture].Bind(oneMipmap: finish.Blend == Blend.Backdrop && quality.IsSoftware);
        if (state.Bones.Count > 0)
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
