using Silk.NET.OpenGL;
using Texture = Touchline.Platform.Texture;

namespace Touchline.Desktop;

/// <summary>The meshes, textures and shaders of one OpenGL context, and the drawing of batches with them.</summary>
internal sealed class PassPainter(GL gl, PictureQuality quality) : IDisposable
{
    private readonly SweptCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly SweptCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(gl, texture.Pixels, quality));
    private readonly SweptCache<ShaderFeatures, SurfaceShader> _shaders = new(features => new SurfaceShader(gl, features));
    private readonly uint _copies = gl.GenBuffer();
    private SurfaceShader? _crowdShader;
    private Action<Finish>? _finishCrowd;

    public int GpuObjects => _meshes.Count + _textures.Count;

    /// <summary>Hands the copies of a picture to OpenGL, for the batches that point into them.</summary>
    public void LoadCopies(ReadOnlySpan<MeshCopy> copies)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _copies);
        gl.BufferData(BufferTargetARB.ArrayBuffer, copies, BufferUsageARB.StreamDraw);
    }

    public void Draw(ReadOnlySpan<Batch> batches, DrawList list)
    {
        DrawState? previous = null;
        foreach (var (state, first, count) in batches)
        {
            Prepare(state, previous, list);
            _meshes[state.Mesh].Draw(state.Part, _copies, first, count);
            previous = state;
        }
        StartFilling();
    }

    /// <summary>Draws the still part of the crowd, in its sheets.</summary>
    public void Draw(CrowdSheets sheets, DrawList list)
    {
        _crowdShader = _shaders[ShaderFeatures.Swaying];
        _crowdShader.Use(list.Viewpoint);
        _crowdShader.SwayByVertex();
        sheets.Draw(_crowdShader, _finishCrowd ??= FinishCrowd);
        StartFilling();
    }

    /// <summary>Spares what is in the world from the next sweep.</summary>
    public void Keep(MeshRenderer renderer)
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

    /// <summary>Lets the next sweep free what has been drawn so far, unless it is kept.</summary>
    public void ForgetDrawn()
    {
        _meshes.ForgetAsked();
        _textures.ForgetAsked();
    }

    /// <summary>Frees what has been neither drawn nor kept since the last sweep.</summary>
    public void Sweep()
    {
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

    /// <summary>
    /// Lets a software renderer's threads fill the triangles of a pass while this one goes on with the next. Flushing within a
    /// pass as well, every so many thousand triangles, made the picture at a goal no faster.
    /// </summary>
    private void StartFilling()
    {
        if (quality.IsSoftware)
            gl.Flush();
    }

    private void Prepare(DrawState state, DrawState? previous, DrawList list)
    {
        var (shader, finish) = (_shaders[state.Features], state.Finish);
        bool isOtherShader = state.Features != previous?.Features;
        if (isOtherShader)
            shader.Use(list.Viewpoint);
        if (isOtherShader || finish != previous?.Finish)
        {
            shader.SetFinish(finish);
            Switch(EnableCap.CullFace, !finish.TwoSided);
            Switch(EnableCap.Blend, finish.IsBlended);
            gl.DepthMask(!finish.IsBlended);
        }
        if (state.Texture is { } texture)
            _textures[texture].Bind(oneMipmap: finish.Blend == Blend.Backdrop && quality.IsSoftware);
        if (isOtherShader || state.Mesh.FacesEye != previous?.Mesh.FacesEye)
            shader.FaceEye(state.Mesh.FacesEye);
        if (state.Bones.Count > 0 && (isOtherShader || state.Bones != previous?.Bones))
            shader.SetBones(list.Bones(state.Bones));
    }

    /// <summary>The crowd's sheets are never blended.</summary>
    private void FinishCrowd(Finish finish)
    {
        _crowdShader!.SetFinish(finish);
        Switch(EnableCap.CullFace, !finish.TwoSided);
        Switch(EnableCap.Blend, false);
        gl.DepthMask(true);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
