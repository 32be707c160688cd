/*
 * Builds an OpenGL program from embedded shader sources in its constructor, then feeds it
 * uniforms. Uniform writes reach whichever program is in use, so callers go through Use before
 * Set; the Use that takes a view also sends the camera, fog and light values. Uniform locations
 * are looked up by name once and cached.
 */
using Silk.NET.OpenGL;

namespace LootLane.Desktop;

/// <summary>A pair of the embedded shaders, compiled with an optional switch defined.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, string? variant = null)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants #version ahead of all other code, so the header leads both stages. With the
        // variant TWILIGHT, its second line is #define TWILIGHT, which either stage can test.
        var header = $"#version 330 core\n{(variant is null ? "" : $"#define {variant}\n")}";
        Attach(ShaderType.VertexShader, header + Source("world.glsl") + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, header + Source($"{name}.frag"));
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(_handle)}");

        Use();
        gl.Uniform1(Location("uSecondTexture"), 1);
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>Makes this the program in use, seeing what the camera sees.</summary>
    public void Use(in ViewValues view)
    {
        Use();
        // A local gives M11 an address to pass by reference; the driver reads all sixteen floats
        // from there. Untransposed, the rows of the row-vector matrix become GLSL columns.
        var matrix = view.ViewProjection;
        _gl.UniformMatrix4(Location("uViewProjection"), 1, false, in matrix.M11);
        Set("uCamera", view.Camera);
        Set("uCurvature", view.Curvature);
        Set("uFogRange", view.FogRange);
        Set("uFogColor", view.FogColor);
        Set("uTowardsSun", view.Lighting.TowardsSun);
        Set("uSunlit", view.Lighting.Sunlit);
        Set("uShade", view.Lighting.Shade);
    }

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Set(string name, Color value) => Set(name, new Vector3(value.R, value.G, value.B));

    /// <summary>
    /// A name that the linked program lacks gives -1, which is cached too and which OpenGL ignores
    /// when set.
    /// </summary>
    private int Location(string name) =>
        _locations.TryGetValue(name, out var location)
            ? location
            : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Deletion only marks an attached shader, which lives on until the program lets go of it.
        _gl.DeleteShader(shader);
    }
}
