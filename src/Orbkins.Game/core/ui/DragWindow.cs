namespace KVR.UI;

/// <summary>Lets a window be dragged by the widget on this component's object. It fades while it moves.</summary>
public sealed class DragWindow : Component
{
    const float DraggedAlpha = 0.4f;

    public required Widget dragRect;
    public required Widget backgroundImage;

    Color backgroundColor;

    protected override void OnCreate()
    {
        backgroundColor = backgroundImage.Color;
        var handle = Object.Get<Widget>() ?? dragRect;
        handle.PointerDown += _ => dragRect.Object.SiblingIndex = int.MaxValue;
        handle.DragBegan += _ => backgroundImage.Color = backgroundColor.WithAlpha(DraggedAlpha);
        handle.Dragged += drag => dragRect.Offset += drag.Delta;
        handle.DragEnded += _ => backgroundImage.Color = backgroundColor.WithAlpha(1);
    }
}
