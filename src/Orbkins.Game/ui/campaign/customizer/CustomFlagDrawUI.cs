/*
 * Fits the canvas to the flag's shape for the base panel, hands the painting to the control's
 * SetTexture and has the control show its hidden objects again on leaving.
 */
namespace KVR.UI;

/// <summary>Paints over the design's flag, or over a white one when it has none.</summary>
public sealed class CustomFlagDrawUI : PaintPanel
{
    static readonly Vector2 Room = new(720, 540);

    public Button importFlagButton = null!, backButton = null!;
    public Image paintRawImage = null!;

    protected override Button[] OtherButtons => [importFlagButton, backButton];

    protected override Widget[] TouchTargets => [paintRawImage, allAreaImage];

    protected override void OnCreate()
    {
        base.OnCreate();
        AskOnClick(backButton, Leave);
        AskOnClick(importFlagButton, LoadPicture);
    }

    protected override void LoadPicture()
    {
        var flag = _control.flagTexture ?? CustomOrbkinsUIControl.WhiteFlag();
        // The height yields when the width would overflow: a 600 by 400 flag gets 720 by 480, a
        // square one 540 by 540.
        var height = Math.Min(Room.Y, Room.X / flag.Aspect);
        paintRawImage.Size(height * flag.Aspect, height);
        paintManager.Load(flag);
    }

    protected override void HandBack(Texture painting) => _control.SetTexture(painting);

    protected override void OnExit() => _control.OnPaintFlagModeExit();
}
