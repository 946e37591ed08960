/*
 * Builds an OpenGL program from vertex and fragment source, compiling and attaching both shaders
 * before the link that needs them.
 */
using Silk.NET.OpenGL;

namespace Brassvale.Desktop;

internal static class Shaders
{
    /// <summary>Compiles and links a program, or says what the driver cannot draw.</summary>
    public static uint Link(GL gl, string vertexSource, string fragmentSource, string drawing)
    {
        var program = gl.CreateProgram();
        Compile(gl, program, ShaderType.VertexShader, vertexSource);
        Compile(gl, program, ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        // A shader that did not compile fails the link too, so this one check covers both stages.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartException($"this OpenGL driver cannot draw {drawing} ({gl.GetProgramInfoLog(program).Trim()}).");
        return program;
    }

    private static void Compile(GL gl, uint program, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        // Only marks the shader for deletion: while attached, it lives on as long as the program
        // does.
        gl.DeleteShader(shader);
    }
}
