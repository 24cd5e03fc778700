using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hangtime.Desktop;

/// <summary>A window with a current OpenGL 3.3 context, in the middle of which the 9:16 picture stands.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const int StencilBits = 8;

    private const int HiddenHeight = 960;
    private const int SmallestHeight = 320;
    private const float ShareOfScreen = 0.9f;
    private const float Aspect = App.ScreenWidth / App.ScreenHeight;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GlWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        Gl = GL.GetApi(FindFunction);
    }

    internal GL Gl { get; }

    internal SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>In pixels from the top left.</summary>
    internal SKRectI Picture
    {
        get
        {
            SKSizeI whole = PixelSize;
            int height = Math.Min(whole.Height, Maths.RoundToInt(whole.Width / Aspect));
            int width = Math.Clamp(WidthFor(height), 1, whole.Width);
            return SKRectI.Create((whole.Width - width) / 2, (whole.Height - height) / 2, width, height);
        }
    }

    /// <param name="title">For the title bar.</param>
    /// <param name="hidden">540 x 960 and never shown, which needs no display.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static GlWindow Open(string title, bool hidden)
    {
        NativeHeap.Settle();
        StartVideo(hidden);
        AskForCoreProfile();
        int height = hidden ? HiddenHeight : HeightThatFits();
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | (hidden
            ? SDL_WindowFlags.SDL_WINDOW_HIDDEN
            : SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_Window* window = SDL_CreateWindow(title, WidthFor(height), height, flags);
        SDL_GLContextState* context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw GiveUp($"{App.Name} needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        SDL_GL_SetSwapInterval(hidden ? 0 : 1);
        return new GlWindow(window, context);
    }

    /// <summary>From the window coordinates of a mouse event to those of the game's pointer.</summary>
    public Vector2 ToScreenSpace(float x, float y)
    {
        Vector2 pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        SKRectI picture = Picture;
        return new Vector2(
            (pixel.X - picture.Left) / picture.Width * App.ScreenWidth,
            (picture.Bottom - pixel.Y) / picture.Height * App.ScreenHeight);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // Some drivers hand out a pointer for any name, and Skia would call EGL through it where there is no EGL.
    internal static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static int WidthFor(int height) => Maths.RoundToInt(height * Aspect);

    private static void StartVideo(bool hidden)
    {
        // The host handles signals itself, so that the settings are saved.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (hidden && OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");

        // With no display SDL falls back on a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || (!hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw GiveUp($"{App.Name} found no display to open its window on.");
    }

    private static void AskForCoreProfile()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    private static int HeightThatFits()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Math.Max((int)(MathF.Min(usable.h, usable.w / Aspect) * ShareOfScreen), SmallestHeight)
            : HiddenHeight;
    }

    private static DisplayException GiveUp(string message)
    {
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return new DisplayException(message);
    }
}
