/*
 * Builds an OpenGL program from embedded GLSL and sets its uniforms. The constructor joins
 * defines, Common and the named source, has Attach compile that for each stage, then links; a
 * failed compile or link throws with the driver's log. Call Use before Set, because uniform calls
 * write to whichever program is in use, while Find looks names up in this one.
 */
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop;

/// <summary>
/// A file of Shaders/ compiled twice, once with VERTEX and once with FRAGMENT defined. Features are switched by
/// further defines, because a software rasteriser runs both sides of every branch.
/// </summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var features = string.Concat(defines.Select(define => $"#define {define}\n"));
        var source = $"{features}{Read("Common")}#line 1\n{Read(name)}";
        // One declaration marked between serves both stages: an output here, an input below.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define between out\n" + source, name);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define between in\n" + source, name);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    /// <summary>Sets a vec3: the alpha is left out.</summary>
    public void Set(string name, Color value) => gl.Uniform3(Find(name), value.R, value.G, value.B);

    /// <summary>
    /// GLSL reads these row-ordered floats as columns and so sees the transpose, which suits matrix
    /// times column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, &value.M11);

    static string Read(string name)
    {
        using var file = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return file.ReadToEnd();
    }

    int Find(string name)
    {
        // A name that the linked program doesn't use gives -1, which is cached too and which
        // OpenGL silently ignores.
        if (!uniforms.TryGetValue(name, out var location))
            uniforms[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(ShaderType stage, string source, string name)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion, as the program still holds it.
        gl.DeleteShader(shader);
    }
}
