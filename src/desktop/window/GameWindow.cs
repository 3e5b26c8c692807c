using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Grimwick.Desktop;

/// <summary>
/// The window and its OpenGL context. It appears with its first picture. As a world's display it works without the rest
/// of the host, so a scripted game can be drawn and photographed.
/// </summary>
public sealed unsafe class GameWindow : IDisplay, IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_GLContextState* context;
    private readonly Gpu gpu;
    private readonly SceneRenderer scene;
    private readonly OverlayRenderer overlay;
    private readonly bool ownsFonts;
    private bool shown;
    private bool keptAwake;

    /// <param name="fonts">Made here, and disposed with the window, when none are given.</param>
    /// <exception cref="HostException">There is no display, or its OpenGL is too old or refuses the shaders.</exception>
    public GameWindow(string title, int width, int height, SystemFonts? fonts = null)
    {
        (Fonts, ownsFonts) = (fonts ?? new SystemFonts(), fonts is null);
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            string reason = SDL_GetError() ?? "";
            CloseWindow();
            throw new HostException($"cannot open a window with OpenGL 3.3, which the game needs ({reason})");
        }

        SDL_GL_SetSwapInterval(1);
        MeasureAgain();
        gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        try
        {
            scene = new SceneRenderer(gpu, Fonts);
            overlay = new OverlayRenderer(gpu, Fonts);
        }
        catch (InvalidDataException refused)
        {
            // A driver that takes the context but not our shaders cannot draw the game either.
            Dispose();
            throw new HostException($"cannot draw with this display's OpenGL ({refused.Message})");
        }
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public GraphicsFacts Graphics =>
        new(gpu.IsSoftware ? GraphicsTier.Tier1 : GraphicsTier.Tier2, Gpu.TimerFrequency, RefreshRate);

    /// <summary>A world that is drawn here must measure its text with these.</summary>
    public SystemFonts Fonts { get; }

    internal SDL_Window* Handle { get; }

    internal Gpu Gpu => gpu;

    /// <summary>Frames a second. A little above the display's rate, so it holds back only a driver that does not wait.</summary>
    internal float FastestUsefulRate
    {
        get
        {
            if ((SDL_GetWindowFlags(Handle) & Unseen) != 0)
                return 15;
            return (RefreshRate is >= 24 and float known ? known : 60) * 1.05f;
        }
    }

    private float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    public void Draw()
    {
        Compose();
        SDL_GL_SwapWindow(Handle);
        if (keptAwake != Application.KeepScreenAwake)
        {
            keptAwake = !keptAwake;
            _ = keptAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    /// <summary>Draws the current world as it stands, and reads the picture back.</summary>
    public Screenshot Capture()
    {
        Compose();
        var pixels = new byte[Width * Height * 4];
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gpu.Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new Screenshot(Width, Height, pixels);
    }

    /// <summary>Everything that was made on the graphics card goes with the context.</summary>
    public void Dispose()
    {
        if (ownsFonts)
            Fonts.Dispose();
        SDL_GL_DestroyContext(context);
        CloseWindow();
    }

    internal void MeasureAgain()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"there is no display to open a window on ({SDL_GetError()})");

        // Left to itself, SDL falls back on a driver whose windows nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new HostException("there is no display to open a window on");
        }
    }

    private void Compose()
    {
        if (!shown)
            shown = SDL_ShowWindow(Handle);
        scene.Draw(Width, Height);
        overlay.Draw();
        gpu.UploadRoom.Release();
    }

    private void CloseWindow()
    {
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
