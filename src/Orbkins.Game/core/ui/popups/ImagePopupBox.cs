namespace KVR.Core.UI.Popup;

/// <summary>A message under a picture. The picture, its size and its tint last until the box is hidden.</summary>
public sealed class ImagePopupBox : PopupBox
{
    public Image image = null!;

    /// <summary>The picture's usual size.</summary>
    public Vector2Int sizeDelta = new(128, 128);

    public ImagePopupBox WithImage(Sprite? sprite)
    {
        image.Sprite = sprite;
        return this;
    }

    public ImagePopupBox WithImage(int width, int height, Color color)
    {
        (image.Width, image.Height, image.Color) = (width, height, color);
        return this;
    }

    public override void Show()
    {
        base.Show();
        image.Visible = true;
    }

    public override void Hide()
    {
        base.Hide();
        WithImage(null).WithImage(sizeDelta.X, sizeDelta.Y, Color.White);
        image.Visible = false;
    }
}
