using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>A native window with an OpenGL 3.3 context. It is born hidden.</summary>
sealed unsafe class Window : IDisposable
{
    // A third of the screen: the game's smallest lettering (32 px) still stands about 11 pixels tall.
    const int SmallestHeight = 640;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;

    public Window()
    {
        // Signals are the runtime's to catch, and the click that brings the game back is still a click.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left alone, SDL would settle for a driver that shows nothing to anybody.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"No display to open a window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow("Quillmoor", 540, 960, flags);
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context == null)
            throw new LaunchException($"OpenGL 3.3 is not available ({SDL_GetError()}).");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Driver = Gl.GetStringS(StringName.Renderer);
        string[] rasterisers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];
        DrawsInSoftware = rasterisers.Any(name => Driver.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    public GL Gl { get; }

    public string Driver { get; }

    public bool DrawsInSoftware { get; }

    /// <summary>The quality this machine can keep up with.</summary>
    public Quality SuitableQuality => DrawsInSoftware ? Quality.Low : Quality.High;

    /// <summary>Where the game's screen lies among the window's pixels.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Letterbox(width, height);
        }
    }

    /// <summary>Pixels for each of the units that the mouse is reported in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>Shows the window upright in the middle of the monitor, as tall as comfortably fits.</summary>
    public void Show()
    {
        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(handle), &room) ? room.h * 9 / 10 : 960;
        // A software rasteriser pays for every pixel.
        height = Math.Clamp(height, SmallestHeight, DrawsInSoftware ? 960 : 1920) / 16 * 16;
        SDL_SetWindowMinimumSize(handle, SmallestHeight * 9 / 16, SmallestHeight);
        SDL_SetWindowSize(handle, height * 9 / 16, height);
        SDL_SetWindowPosition(handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(handle);
        SDL_GL_SetSwapInterval(DrawsInSoftware ? 0 : 1);
    }

    /// <summary>Shows a finished frame between the letterbox's bars.</summary>
    public void Present(Surface frame, Letterbox box)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (box.HasBars)
        {
            Gl.ClearColor(0.13f, 0.1f, 0.2f, 1);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        frame.CopyTo(0, box.Left, box.Bottom);
        SDL_GL_SwapWindow(handle);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
