/*
 * Binds the system's OpenGL library to function pointers that are called like methods, with a few
 * helpers on top. Find resolves each pointer while the class is initialised, first among the
 * library's exports and then through the driver's lookup function. New and Free take such a
 * pointer as an argument, so one helper serves buffers, framebuffers, renderbuffers, textures and
 * vertex arrays. The calls act on the context that is current on the calling thread, and its state
 * stays as the last caller left it: Upload keeps its buffer bound, and Attribute reads that
 * binding.
 */
using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer uses. The window library's own wrapper has no depth comparison, multisampled
/// targets or 32-bit indices. They are looked up on first use, which needs an open window.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Has to stay above the function pointers: static fields are initialised in the order they are
    /// written, and Find needs this handle for every one of them.
    /// </summary>
    private static readonly nint s_library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// In these signatures int carries enums, sizes and locations, and uint carries object names. A
    /// signature is not checked against the native function, so a wrong one compiles and then
    /// corrupts the call.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find(
        "glActiveTexture"
    );
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find(
        "glBindBuffer"
    );
    /// <summary>
    /// Binds to a numbered slot of the target and to the target itself, so it also replaces what
    /// BindBuffer had set there.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, uint, void> BindBufferBase = (delegate* unmanaged<
        int,
        int,
        uint,
        void>)Find("glBindBufferBase");
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find(
        "glBindVertexArray"
    );
    /// <summary>
    /// Takes the source and destination factors for colour, then the same pair for alpha.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glBlendFuncSeparate");
    /// <summary>
    /// Takes two corners of the source, two corners of the destination, the mask of buffers to copy
    /// and the filter.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is an nint because OpenGL declares it as wide as a pointer. Null data reserves the
    /// storage without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<
        int,
        nint,
        void*,
        int,
        void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find("glClearColor");
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find(
        "glCompileShader"
    );
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find(
        "glCreateShader"
    );
    /// <summary>
    /// The deleters that take a count and an array have the shape that Free expects. Programs and
    /// shaders are deleted by value and cannot go through it.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Find(
        "glDeleteProgram"
    );
    /// <summary>
    /// A shader still attached to a program is only marked, and goes away once it is detached or
    /// the program is deleted.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find(
        "glDeleteShader"
    );
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find(
        "glDepthFunc"
    );
    /// <summary>
    /// The mask also governs clearing: while depth writes are off, Clear leaves the depth buffer as
    /// it was.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DepthMask = (delegate* unmanaged<int, void>)Find(
        "glDepthMask"
    );
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find(
        "glDrawBuffer"
    );
    /// <summary>
    /// With an index buffer bound, the last argument is an offset into it in bytes, not in indices:
    /// starting at the 6th 32-bit index means 24 when counting from 0.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements = (delegate* unmanaged<
        int,
        int,
        int,
        nint,
        void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<
        int,
        void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Blocks until the GPU has completed all earlier commands, whereas Flush only sees that they
    /// are sent off and returns.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find(
        "glFrontFace"
    );
    /// <summary>
    /// The generators share the shape that New expects: how many names to make, and where to write
    /// them.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv = (delegate* unmanaged<
        uint,
        int,
        int*,
        void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find("glGetShaderInfoLog");
    /// <summary>
    /// The text belongs to the driver and must not be freed. Text makes a managed copy of it.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find(
        "glGetString"
    );
    /// <summary>
    /// The name must end in a zero byte. The result is -1 if the linked program does not use such a
    /// uniform, and setting location -1 is silently ignored.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<
        uint,
        byte*,
        int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find(
        "glLinkProgram"
    );
    /// <summary>
    /// Takes a factor on the polygon's slope, then a count of the smallest depth steps. It acts
    /// only while polygon offset is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find(
        "glReadBuffer"
    );
    /// <summary>
    /// Rows count from the bottom of the picture, which is why GameWindow.SaveScreenshot reads row
    /// height - 1 - row.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glScissor");
    /// <summary>
    /// Takes an array of strings and an array of their lengths. Null lengths mean that the strings
    /// end in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<
        uint,
        int,
        byte**,
        int*,
        void>)Find("glShaderSource");
    /// <summary>
    /// Allocates the storage anew, and null data leaves its contents undefined. TexSubImage2D
    /// writes into storage that already exists.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, float, void> TexParameterf = (delegate* unmanaged<
        int,
        int,
        float,
        void>)Find("glTexParameterf");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find(
        "glUniform1i"
    );
    /// <summary>
    /// The count is in vectors of four floats, so 8 floats are a count of 2. Like Uniform1i, it
    /// sets the program chosen by UseProgram.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        void*,
        void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find(
        "glUseProgram"
    );
    /// <summary>
    /// Records the buffer bound at the time of the call in the current vertex array, so both must
    /// be bound beforehand.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, int, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glViewport");

    // Explicit, so that nothing is looked up before the first call.
    static Gl() { }

    /// <summary>Makes one object with a <c>Gen…</c> call.</summary>
    public static uint New(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        // A local variable lives on the stack, so its address can be passed without pinning.
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with a <c>Delete…</c> call.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Both pointers have the same signature, so the condition picks the function and the call
    /// follows.
    /// </summary>
    public static void Switch(int feature, bool on) => (on ? Enable : Disable)(feature);

    /// <summary>
    /// Replaces the buffer's whole storage and leaves it bound to the target. The length is
    /// converted to bytes: 3 elements of 16 bytes upload 48. An empty span pins as null and gives a
    /// buffer of size 0.
    /// </summary>
    public static void Upload<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* start = data)
            BufferData(target, data.Length * sizeof(T), start, usage);
    }

    /// <summary>Describes one attribute of the vertices in the bound buffer. Bytes are read as 0 to 1.</summary>
    public static void Attribute(int index, int size, int type, int stride, int offset)
    {
        EnableVertexAttribArray(index);
        // Only bytes are normalised, so that 255 arrives in the shader as 1. Other types keep
        // their value: a short of 7 arrives as 7.
        VertexAttribPointer(index, size, type, type == UnsignedByte ? 1 : 0, stride, offset);
    }

    /// <summary>
    /// OpenGL returns null for a name it does not know, or without a context, and that becomes an
    /// empty text.
    /// </summary>
    public static string Text(int name) => Marshal.PtrToStringUTF8((nint)GetString(name)) ?? "";

    private static nint Find(string name)
    {
        // The exports come first because on Windows wglGetProcAddress does not return the OpenGL
        // 1.1 functions, such as glClear, which opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(s_library, name, out var address))
            return address;
        // Newer functions come from the driver. On Windows their addresses depend on the current
        // context, hence the need for an open window. GetExport throws if the library lacks the
        // lookup function too.
        var finder = NativeLibrary.GetExport(
            s_library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        // The native side expects a C string, so the zero byte is added by hand, and the array is
        // pinned for the length of the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)finder)(text);
    }
}
