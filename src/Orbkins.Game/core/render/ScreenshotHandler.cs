namespace KVR.Core.Renders;

/// <summary>Captures one frame of the camera on its object. Wait for one capture before asking for the next.</summary>
public sealed class ScreenshotHandler : Component
{
    Camera _camera = null!;
    RenderTarget? _pending;
    string? _savePath;
    Texture? _texture;
    Sprite? _sprite;

    public event Action<Texture, Sprite>? OnScreenshotTaken;

    /// <summary>The handler created last.</summary>
    public static ScreenshotHandler? Instance { get => field.OrNull(); private set; }

    public Texture? GetTexture() => _texture;

    public Sprite? GetSprite() => _sprite;

    /// <summary>The capture comes with the camera's next frame; with a path, it is also written there as a PNG.</summary>
    public void TakeScreenshot(int width, int height, string? savePath = null)
    {
        _pending?.Dispose();
        _camera.Target = _pending = new RenderTarget(width, height);
        _savePath = savePath;
    }

    protected override void OnCreate()
    {
        Instance = this;
        _camera = Object.Get<Camera>() ?? throw new InvalidOperationException($"{Object.Name} has no camera.");
    }

    protected override void OnEnable() => _camera.Rendered += Capture;

    protected override void OnDisable() => _camera.Rendered -= Capture;

    void Capture()
    {
        if (_pending is not { } target)
            return;
        _pending = null;
        _texture = target.ReadPixels();
        target.Dispose();
        if (_camera.Background.A < 1)
            _texture.SetPixels(Array.ConvertAll(_texture.GetPixels(), pixel => Color.Lerp(_camera.Background, pixel, pixel.A).WithAlpha(1)));
        _sprite = Sprite.FromTexture(_texture);
        if (_savePath is not null)
            TextureUtils.SaveTextureToFile(_texture, _savePath);
        OnScreenshotTaken?.Invoke(_texture, _sprite);
    }
}
