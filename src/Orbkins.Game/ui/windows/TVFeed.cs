namespace KVR.UI;

/// <summary>A window's hold on a live picture. The picture's scene arrives some frames late, and must go with the window.</summary>
sealed class TVFeed : IDisposable
{
    VideoTV? _videoTV;
    bool _isDisposed;

    /// <param name="picture">Needs a fixed size.</param>
    /// <param name="onLoaded">Gets the root of the scene, unless the window has closed by then.</param>
    public void Load(string scene, Image picture, Widget? loading, Action<SceneObject> onLoaded)
    {
        picture.Visible = false;
        loading?.Visible = true;
        var pixels = new Vector2(picture.Width!.Value, picture.Height!.Value) * Interface.Scale;
        VideoTV.Load(scene, (int)pixels.X, (int)pixels.Y, (tv, renderer) =>
        {
            _videoTV = tv;
            if (_isDisposed)
            {
                Dispose();
                return;
            }

            picture.Graphic = renderer.Result;
            picture.Visible = true;
            loading?.Visible = false;
            onLoaded(tv.Object);
        });
    }

    public void Dispose()
    {
        _isDisposed = true;
        _videoTV.OrNull()?.Remove();
        _videoTV = null;
    }
}
