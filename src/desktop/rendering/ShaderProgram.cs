/*
 * Builds an OpenGL program from two embedded sources and hands values to it by name. The
 * constructor compiles both stages under one shared header, then links them, and a failure at
 * either step throws with the driver's log. Afterwards a caller calls Use before Set, since Set
 * looks the name up in this program but writes to whichever is current.
 */
using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>A linked pair of shaders from the shaders folder. The setters act on the program in use.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Kept because asking the driver for a location costs a call, and locations stay fixed once
    /// linked.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    /// <param name="name">Of the files, without ".vert" and ".frag".</param>
    /// <param name="defines">Symbols that pick a variant.</param>
    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version line first, so the defines follow it and the source comes last.
        // "ShadowLooks 4" becomes "#define ShadowLooks 4".
        var header = "#version 330 core\n" + string.Concat(defines.Select(symbol => $"#define {symbol}\n"));
        Attach(ShaderType.VertexShader, header, $"{name}.vert");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(name, gl.GetProgramInfoLog(handle));
    }

    /// <summary>
    /// Values set earlier stay with the program while others are in use.
    /// </summary>
    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Untransposed, the rows of the matrix arrive as GLSL's columns, so the shader multiplies
    /// matrix by column vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private static DisplayException Rejected(string name, string reason) =>
        new($"The graphics driver rejected the shader {name} ({reason.ReplaceLineEndings(" ").Trim()}).");

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(file, gl.GetShaderInfoLog(shader));

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it lives on while attached to the program.
        gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        // A name the linked variant does not use yields -1, which is kept too, and OpenGL ignores
        // values set there.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
