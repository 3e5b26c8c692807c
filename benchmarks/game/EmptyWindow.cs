using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Grimwick.Benchmarks;

/// <summary>The least that any game must do to start: a window, an OpenGL context and one cleared picture.</summary>
internal static unsafe class EmptyWindow
{
    public const string Option = "--empty-window";

    /// <returns>The process's exit code.</returns>
    public static int Show()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_Window* window = SDL_CreateWindow("Empty", 1280, 720, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null || SDL_GL_CreateContext(window) is null)
            return 1;
        GL.GetApi(name => SDL_GL_GetProcAddress(name)).Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
        SDL_Quit();
        return 0;
    }
}
