using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirrowan.Desktop.Windowing;

/// <summary>
/// OpenGL's functions for Skia, from the context current on the thread that asks, with the programs OpenGL links for it counted: a
/// new program on a software OpenGL is a frame or two of waiting, which a frame that was slow may owe to.
/// </summary>
sealed unsafe class LinkedPrograms
{
    // Kept here, for OpenGL calls it through a pointer of its own for as long as the contexts given these functions live.
    readonly LinkProgram counted;
    readonly nint countedPointer;
    delegate* unmanaged<uint, void> link;
    int count;

    public LinkedPrograms()
    {
        counted = Link;
        countedPointer = Marshal.GetFunctionPointerForDelegate(counted);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void LinkProgram(uint program);

    /// <summary>How many programs have been linked through these functions, on any context.</summary>
    public int Count => Volatile.Read(ref count);

    public GRGlInterface? Functions() => GRGlInterface.CreateOpenGl(name => name switch
    {
        // GLX answers with an address for any name at all, and Skia would go on to call EGL through it.
        _ when name.StartsWith("egl", StringComparison.Ordinal) => 0,
        "glLinkProgram" => Counted(),
        _ => SDL_GL_GetProcAddress(name),
    });

    nint Counted()
    {
        link = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glLinkProgram");
        return link is null ? 0 : countedPointer;
    }

    void Link(uint program)
    {
        Interlocked.Increment(ref count);
        link(program);
    }
}
