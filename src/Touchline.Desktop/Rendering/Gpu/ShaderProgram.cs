/*
 * Builds an OpenGL program from a vertex and a fragment shader embedded in the assembly under one
 * name. Build puts the same header before both, has Attach compile each, then links them; a
 * failure throws with OpenGL's log. The caller owns the program returned.
 */
using Silk.NET.OpenGL;

namespace Touchline.Desktop;

internal static class ShaderProgram
{
    /// <summary>Compiles and links the two embedded shaders of this name, each with the definitions put before it.</summary>
    public static uint Build(GL gl, string name, params IEnumerable<string> definitions)
    {
        // GLSL wants the version before all else, so the embedded sources must not state their
        // own. A definition "SAMPLES 4" becomes the line "#define SAMPLES 4".
        string header = "#version 330 core\n" + string.Concat(definitions.Select(definition => $"#define {definition}\n"));
        uint program = gl.CreateProgram();
        Attach(gl, program, ShaderType.VertexShader, header, name + ".vert");
        Attach(gl, program, ShaderType.FragmentShader, header, name + ".frag");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(program)}");
        return program;
    }

    private static void Attach(GL gl, uint program, ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // This only marks the shader for deletion; it lives on while it is attached to the
        // program.
        gl.DeleteShader(shader);
    }
}
