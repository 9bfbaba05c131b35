using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quarv.Engine.Desktop;

/// <summary>
/// An OpenGL context that shares its buffers, textures and programs with the window's, on a hidden window of its own so that
/// another thread can hold it current while the window's context draws.
/// </summary>
internal sealed unsafe class GlSideContext : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GlSideContext(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    /// <summary>A context that shares the current one's objects, or null where the driver gives none; the current context stays current.</summary>
    public static GlSideContext? ShareCurrent(SDL_Window* current, SDL_GLContextState* currentContext)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var hidden = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var shared = hidden is null ? null : SDL_GL_CreateContext(hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(current, currentContext);
        if (shared is not null)
            return new GlSideContext(hidden, shared);
        if (hidden is not null)
            SDL_DestroyWindow(hidden);
        return null;
    }

    /// <summary>Makes it current on the calling thread and gives its entry points; false if the driver refuses.</summary>
    public bool MakeCurrent(out GL gl)
    {
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        return SDL_GL_MakeCurrent(window, context);
    }

    /// <summary>Lets go of it on the calling thread, so that it can be destroyed on another.</summary>
    public void Release() => SDL_GL_MakeCurrent(window, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
