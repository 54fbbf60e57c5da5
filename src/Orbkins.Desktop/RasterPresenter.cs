using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace KVR.Desktop;

/// <summary>Draws in main memory and copies the result to the window, for systems without OpenGL.</summary>
sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public void Present()
    {
        if (surface is null || pixels->w != Screen.Width || pixels->h != Screen.Height)
        {
            Dispose();
            pixels = SDL_CreateSurface(Screen.Width, Screen.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }
        Frame.Draw(surface.Canvas);
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>Everything is drawn afresh each frame: nothing is kept.</summary>
    public void LetGo(TimeSpan unused)
    {
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
