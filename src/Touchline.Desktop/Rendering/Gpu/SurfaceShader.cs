using Silk.NET.OpenGL;

namespace Touchline.Desktop;

[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1,
    Glossy = 2,
    Textured = 4,
    Skinned = 8,
    Cutout = 16,
    Blended = 32,
    TwoSided = 64,
    Swaying = 128,
}

/// <summary>The one surface shader, compiled with only the features that a kind of surface needs.</summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    private static readonly (ShaderFeatures Feature, string Macro)[] Macros =
    [
        (ShaderFeatures.Lit, "LIT"),
        (ShaderFeatures.Glossy, "GLOSSY"),
        (ShaderFeatures.Textured, "TEXTURED"),
        (ShaderFeatures.Skinned, "SKINNED"),
        (ShaderFeatures.Cutout, "CUTOUT"),
        (ShaderFeatures.Blended, "BLENDED"),
        (ShaderFeatures.TwoSided, "TWO_SIDED"),
        (ShaderFeatures.Swaying, "SWAYING"),
    ];

    private readonly GL _gl;
    private readonly uint _program;
    private readonly int _viewProjection, _eye, _time, _gloss, _bones;

    public SurfaceShader(GL gl, ShaderFeatures features)
    {
        _gl = gl;
        string header = $"#version 330 core\n#define MAX_BONES {ISkinPose.MaxBones}\n"
            + string.Concat(Macros.Where(entry => features.HasFlag(entry.Feature)).Select(entry => $"#define {entry.Macro}\n"));
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, "surface.vert");
        Attach(ShaderType.FragmentShader, header, "surface.frag");
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader for {features} does not link: {gl.GetProgramInfoLog(_program)}");
        _viewProjection = gl.GetUniformLocation(_program, "viewProjection");
        _eye = gl.GetUniformLocation(_program, "eye");
        _time = gl.GetUniformLocation(_program, "time");
        _gloss = gl.GetUniformLocation(_program, "gloss");
        _bones = gl.GetUniformLocation(_program, "bones");
    }

    public void Use(Viewpoint viewpoint)
    {
        var viewProjection = viewpoint.ViewProjection;
        _gl.UseProgram(_program);
        _gl.UniformMatrix4(_viewProjection, 1, false, (float*)&viewProjection);
        _gl.Uniform3(_eye, viewpoint.Eye);
        _gl.Uniform1(_time, Clock.Now);
    }

    public void SetGloss(float gloss) => _gl.Uniform1(_gloss, gloss);

    public void SetBones(ReadOnlySpan<Matrix4x4> bones)
    {
        fixed (Matrix4x4* first = bones)
            _gl.UniformMatrix4(_bones, (uint)bones.Length, false, (float*)first);
    }

    public void Dispose() => _gl.DeleteProgram(_program);

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(SurfaceShader).Assembly.GetManifestResourceStream(file)!);
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_program, shader);
        _gl.DeleteShader(shader);
    }
}
