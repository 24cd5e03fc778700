using System.Diagnostics;
using System.Globalization;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hangtime.Benchmarks;

/// <summary>
/// The least a launch can cost: a window and an OpenGL 3.3 context from SDL, one cleared picture shown, as the game opens
/// its own, and the seconds from the process's start to that picture.
/// </summary>
internal static unsafe class BareWindow
{
    private const int Width = 540, Height = 960;

    public static string Run()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException($"No display: {SDL_GetError()}");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_Window* window = SDL_CreateWindow("Floor", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        SDL_GLContextState* context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new InvalidOperationException($"No OpenGL 3.3: {SDL_GetError()}");
        GL gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        gl.ClearColor(0.45f, 0.7f, 0.95f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        SDL_GL_SwapWindow(window);
        gl.Finish();
        double seconds = SinceLaunch();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return string.Create(CultureInfo.InvariantCulture, $"{{\"firstPictureSeconds\":{Math.Round(seconds, 3)}}}");
    }

    /// <summary>From the moment the process was started, as the system has it, which the game's figure uses too.</summary>
    public static double SinceLaunch()
    {
        using Process self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalSeconds;
    }
}
