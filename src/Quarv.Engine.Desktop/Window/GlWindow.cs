using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quarv.Engine.Desktop;

/// <summary>A resizable native window with a current OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string Offscreen = "offscreen";
    private const int SmallestSide = 64;

    /// <summary>Without a screen, as large a picture as the software rasteriser draws within a few frames' time.</summary>
    private const int LargestOffscreenSide = 4096;

    private readonly SDL_GLContextState* context;

    public GlWindow(DesktopOptions options)
    {
        StartVideo(mayBeOffscreen: options.Frames is not null);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        // Some desktops scale windows themselves and report 1 here; the others leave it to the program.
        var scale = MathF.Max(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var (width, height) = Fitted(options, scale);
        Handle = SDL_CreateWindow(options.Title, width, height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            var cause = SDL_GetError();
            Dispose();
            throw new DesktopException(
                $"OpenGL 3.3 is not available ({cause}). Install your graphics driver, or Mesa (libgl1-mesa-dri, libegl1).");
        }

        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    /// <summary>
    /// The window's size in desktop units: the one asked for, or, where the screen or the rasteriser cannot hold that, the largest
    /// of the same shape that they can, with a line that says so.
    /// </summary>
    private static (int Width, int Height) Fitted(DesktopOptions options, float scale)
    {
        SDL_Rect usable;
        var (room, what) = SDL_GetCurrentVideoDriver() is not Offscreen && SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            && usable.w > 0 && usable.h > 0
                ? ((usable.w, usable.h), "this screen")
                : ((LargestOffscreenSide, LargestOffscreenSide), "a picture drawn off screen");
        var (width, height) = (options.Width * scale, options.Height * scale);
        var shrink = MathF.Min(1, MathF.Min(room.Item1 / width, room.Item2 / height));
        if (shrink >= 1)
            return ((int)width, (int)height);

        var fitted = ((int)(width * shrink), (int)(height * shrink));
        Console.Error.WriteLine($"--size {options.Width}x{options.Height} is more than {what} holds, {room.Item1}x{room.Item2}; the window is {(int)(fitted.Item1 / scale)}x{(int)(fitted.Item2 / scale)}.");
        return fitted;
    }

    public GL Gl { get; }

    /// <summary>Tells the engine the window's present size in pixels.</summary>
    public void ReportSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height))
            Screen.Resize(width, height, SDL_GetWindowDisplayScale(Handle));
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>A second context that shares this one's objects, for another thread to draw with; null where there is none.</summary>
    public GlSideContext? Share() => GlSideContext.ShareCurrent(Handle, context);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool mayBeOffscreen)
    {
        // A click that brings the window forward should also press the button under it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Merely asking for Wayland where there is none prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // SDL falls back to a driver without a screen by itself, where a user would wait for a window that never comes.
        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (started && SDL_GetCurrentVideoDriver() is not (Offscreen or "dummy"))
            return;
        if (started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (mayBeOffscreen)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, Offscreen, SDL_HintPriority.SDL_HINT_OVERRIDE);
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
                return;
        }

        throw new DesktopException(
            "There is no display to open a window on. Start from a desktop session, or pass --frames to draw off screen.");
    }
}
