/*
 * Builds an OpenGL program from embedded GLSL and switches between programs. The constructor puts
 * the defines, Common and the named file together, has Attach compile that text once for each
 * stage, links, and then gives every sampler its texture unit. Use makes the program current,
 * skipping the call if s_inUse says it already is, and sends the values of a draw call.
 */
using System.Text;

namespace Kestrune.Desktop;

/// <summary>
/// One compiled variant of a file in the Shaders folder. A file holds both stages, told apart by VERTEX, follows
/// Common.glsl, and takes the values of one draw call in the array uDraw.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const int LogCapacity = 4096;

    private static ShaderProgram? s_inUse;

    private readonly uint _name = Gl.CreateProgram();
    private readonly int _drawValues;

    /// <param name="defines">Each is a macro's name, which a value may follow.</param>
    public ShaderProgram(string file, params IEnumerable<string> defines)
    {
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("Common") + Read(file);
        // The macro lets one declaration serve both stages: it is an output of the vertex shader
        // and an input of the fragment shader.
        var log = Attach(Gl.VertexShader, "#define VERTEX\n#define between out\n" + source);
        log += Attach(Gl.FragmentShader, "#define between in\n" + source);
        Gl.LinkProgram(_name);
        int linked;
        Gl.GetProgramiv(_name, Gl.LinkStatus, &linked);
        // A stage that did not compile makes the link fail too, so this one check covers both.
        if (linked == 0)
            throw new InvalidOperationException(
                $"The shader {file} does not compile: {log}{LogOf(Gl.GetProgramInfoLog, _name)}"
            );
        // Uniform calls act on the program in use, so this has to come before the sampler units
        // are set.
        Use();
        _drawValues = Locate("uDraw");
        foreach (var unit in Enum.GetValues<TextureUnit>())
            Gl.Uniform1i(Locate($"u{unit}"), (int)unit);
    }

    public void Use(params ReadOnlySpan<Vector4> drawValues)
    {
        if (s_inUse != this)
            Gl.UseProgram((s_inUse = this)._name);
        if (!drawValues.IsEmpty)
            fixed (Vector4* values = drawValues)
                Gl.Uniform4fv(_drawValues, drawValues.Length, values);
    }

    public void Dispose()
    {
        if (s_inUse == this)
            s_inUse = null;
        Gl.DeleteProgram(_name);
    }

    private static string Read(string file)
    {
        var resource = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl");
        using var reader = new StreamReader(resource ?? throw new FileNotFoundException($"There is no shader {file}."));
        return reader.ReadToEnd();
    }

    private static string LogOf(delegate* unmanaged<uint, int, int*, byte*, void> read, uint name)
    {
        var text = stackalloc byte[LogCapacity];
        var length = 0;
        read(name, LogCapacity, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    /// <returns>The compiler's remarks.</returns>
    private string Attach(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // No length is passed, so the text must end in a zero. The version line goes before the
        // defines because GLSL wants it first.
        fixed (byte* text = Encoding.UTF8.GetBytes($"#version 330 core\n{source}\0"))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(_name, shader);
        var log = LogOf(Gl.GetShaderInfoLog, shader);
        // The shader is still attached, so this only marks it, and it goes when the program does.
        Gl.DeleteShader(shader);
        return log;
    }

    private int Locate(string uniform)
    {
        // The location is -1 for a uniform the variant does not use, and OpenGL ignores values
        // sent there.
        fixed (byte* text = Encoding.UTF8.GetBytes(uniform + '\0'))
            return Gl.GetUniformLocation(_name, text);
    }
}
