using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace KVR.Desktop;

/// <summary>Draws straight into the window's OpenGL buffer.</summary>
sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRGlInterface functions, GRContext context) : IPresenter
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    // The device keeps uploaded pictures and spare textures up to this budget, and frees the least used beyond it: room
    // for a few screens of pixels on top of the sprite sheet and the map's tiles. Without a graphics card of its own
    // the device keeps them in main memory.
    const long TextureBudget = 96L << 20;
    const int ScreensOfPixels = 8;

    /// <summary>What has not been drawn for this long is freed even within the budget, once in that while.</summary>
    static readonly TimeSpan Unused = TimeSpan.FromSeconds(10);

    long lastSweep = Stopwatch.GetTimestamp();

    GRBackendRenderTarget? buffer;
    SKSurface? surface;

    /// <summary>Must come before the window is made.</summary>
    public static void Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (!OperatingSystem.IsMacOS())
            return;

        // Without this, macOS gives a context too old to draw with.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    public static GlPresenter? TryCreate(SDL_Window* window, bool waitsForScreen)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;

        // GLX answers any name with a stub, and calling the stubs of EGL crashes.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(waitsForScreen ? 1 : 0);
        return new GlPresenter(window, gl, functions, context);
    }

    public void Present()
    {
        if (surface is null || buffer!.Width != Screen.Width || buffer.Height != Screen.Height)
        {
            DropSurface();
            buffer = new GRBackendRenderTarget(Screen.Width, Screen.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, buffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            context.SetResourceCacheLimit(TextureBudget + ScreensOfPixels * 4L * Screen.Width * Screen.Height);
        }
        Frame.Draw(surface.Canvas);
        context.Flush();
        SDL_GL_SwapWindow(window);
        if (Stopwatch.GetElapsedTime(lastSweep) > Unused)
        {
            LetGo(Unused);
            lastSweep = Stopwatch.GetTimestamp();
        }
    }

    public void LetGo(TimeSpan unused) => context.PurgeUnusedResources((long)unused.TotalMilliseconds);

    public void Dispose()
    {
        DropSurface();

        // Images that outlive the window must not reach for it when they are collected.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void DropSurface()
    {
        surface?.Dispose();
        buffer?.Dispose();
    }
}
