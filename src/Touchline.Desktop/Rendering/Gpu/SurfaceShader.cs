using Silk.NET.OpenGL;

namespace Touchline.Desktop;

/// <summary>
/// What a shader is compiled with or without. A software renderer takes a good part of a second over each combination that it
/// meets for the first time, so whatever is cheap to decide while drawing belongs in <see cref="Finish"/> instead.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Skinned = 2,
    Cutout = 4,
    Swaying = 8,
}

/// <summary>The one surface shader, compiled with only the features that a kind of surface needs.</summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly int _viewProjection, _eye, _time, _bones, _lit, _gloss, _twoSided, _blended, _covers, _swaysByVertex;
    private readonly int _facesEye;

    public SurfaceShader(GL gl, ShaderFeatures features)
    {
        _gl = gl;
        string[] definitions = [$"MAX_BONES {ISkinPose.MaxBones}", .. features.ToString().ToUpperInvariant().Split(", ")];
        _program = ShaderProgram.Build(gl, "surface", definitions);
        (_viewProjection, _eye, _time, _bones) = (Find("viewProjection"), Find("eye"), Find("time"), Find("bones"));
        (_lit, _gloss, _twoSided, _blended, _covers, _swaysByVertex) =
            (Find("lit"), Find("gloss"), Find("twoSided"), Find("blended"), Find("covers"), Find("swaysByVertex"));
        _facesEye = Find("facesEye");
    }

    public void Use(Viewpoint viewpoint)
    {
        var viewProjection = viewpoint.ViewProjection;
        _gl.UseProgram(_program);
        _gl.UniformMatrix4(_viewProjection, 1, false, (float*)&viewProjection);
        _gl.Uniform3(_eye, viewpoint.Eye);
        _gl.Uniform1(_time, Clock.Now);
        _gl.Uniform1(_swaysByVertex, 0f);
        _gl.Uniform1(_facesEye, 0f);
    }

    /// <summary>Sways by what each vertex says of its spectator, as the crowd's sheets need, until the next use.</summary>
    public void SwayByVertex() => _gl.Uniform1(_swaysByVertex, 1f);

    /// <summary>Whether what follows is a flat figure that turns to face the eye (<see cref="Mesh.FacesEye"/>).</summary>
    public void FaceEye(bool faces) => _gl.Uniform1(_facesEye, faces ? 1f : 0f);

    public void SetFinish(Finish finish)
    {
        _gl.Uniform1(_lit, finish.Lit ? 1f : 0f);
        _gl.Uniform1(_gloss, finish.Gloss);
        _gl.Uniform1(_twoSided, finish.TwoSided ? 1f : 0f);
        _gl.Uniform1(_blended, finish.IsBlended ? 1f : 0f);
        _gl.Uniform1(_covers, finish.Blend == Blend.Additive ? 0f : 1f);
    }

    public void SetBones(ReadOnlySpan<Matrix4x4> bones)
    {
        fixed (Matrix4x4* first = bones)
            _gl.UniformMatrix4(_bones, (uint)bones.Length, false, (float*)first);
    }

    public void Dispose() => _gl.DeleteProgram(_program);

    private int Find(string uniform) => _gl.GetUniformLocation(_program, uniform);
}
