using SkiaSharp;

namespace KVR.Engine;

/// <summary>What an off-screen camera sees. It is drawn only in frames in which something shows or reads it.</summary>
public sealed class RenderTarget(int width, int height) : Graphic, IDisposable
{
    SKSurface? surface;
    SKImage? image;
    IntPtr device;
    long drawnFrame = -1;

    public int Width { get; } = Math.Max(1, width);

    public int Height { get; } = Math.Max(1, height);

    public override float Aspect => (float)Width / Height;

    internal Camera? Camera { get; set; }

    /// <summary>The camera's view as it is now; transparent without a camera.</summary>
    public Texture ReadPixels()
    {
        using var pixels = Paints.Render(Width, Height, canvas => Camera?.Draw(canvas));
        return Texture.From(pixels);
    }

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        if (Camera is { IsRunning: true } camera)
            Refresh(camera, canvas.Context);
        if (image is not null)
            canvas.DrawImage(image, area, Paints.Smooth, Paints.Tint(tint));
    }

    /// <summary>Adds the rasters that its camera's next picture will take.</summary>
    internal void Foresee(List<RasterCache.Order> orders)
    {
        if (Camera is { IsRunning: true } camera)
            camera.Foresee(orders);
    }

    /// <summary>Frees the pixels and lets go of the camera.</summary>
    public void Dispose()
    {
        Camera?.Target = null;
        Release();
    }

    /// <summary>Draws on the same device as the canvas that shows the picture, so that no pixels travel.</summary>
    void Refresh(Camera camera, GRRecordingContext? context)
    {
        if (device != (context?.Handle ?? 0))
            Release();
        if (drawnFrame == Clock.Frame)
            return;
        (drawnFrame, device) = (Clock.Frame, context?.Handle ?? 0);
        surface ??= context is null
            ? SKSurface.Create(Paints.Format(Width, Height))
            : SKSurface.Create(context, budgeted: true, new SKImageInfo(Width, Height, SKColorType.Rgba8888));

        // While a snapshot lives, drawing on its surface would copy it first.
        image?.Dispose();
        image = null;
        camera.Draw(surface.Canvas);
        image = surface.Snapshot();
    }

    void Release()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface, drawnFrame) = (null, null, -1);
    }
}
