/*
 * Builds a program from two embedded sources and sets its uniforms by name. Each switch becomes a
 * define ahead of common.glsl, so one pair of sources yields several variants. Setting a uniform
 * acts on the program in use, so Use must come first.
 */
namespace Vantorel.Desktop.Drawing;

/// <summary>A pair of shaders from the Shaders folder, compiled with some switches defined.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        // The version must lead the source. A switch may carry a value: "QUALITY 2" becomes
        // "#define QUALITY 2".
        var preamble = $"#version 330 core\n{string.Concat(switches.Select(on => $"#define {on}\n"))}";
        Attach(ShaderType.VertexShader, preamble, $"{name}.vert");
        Attach(ShaderType.FragmentShader, preamble, $"{name}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value);

    public void Set(string uniform, Colour value) => Set(uniform, value.Vector);

    public void SetTextureUnit(string sampler, int unit) => gl.Uniform1(Locate(sampler), unit);

    static string Source(string file)
    {
        // The name must match an embedded resource; for an unknown one the stream is null and the
        // reader throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    void Attach(ShaderType type, string preamble, string file)
    {
        var shader = gl.CreateShader(type);
        // Line counting restarts after the shared part, so the log's line numbers fit the file
        // itself.
        gl.ShaderSource(shader, $"{preamble}{Source("common.glsl")}#line 1\n{Source(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // GL keeps the shader for as long as it is attached.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// A missing uniform is remembered as -1, and GL ignores values set there.
    /// </summary>
    int Locate(string uniform) =>
        locations.TryGetValue(uniform, out var location)
            ? location
            : locations[uniform] = gl.GetUniformLocation(handle, uniform);
}
