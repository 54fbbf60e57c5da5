/*
 * Supplies the hat's half of a painting session: what to load, where the result goes and how the
 * control is told of the exit.
 */
namespace KVR.UI;

/// <summary>Paints a hat on a clear sheet that lies over the orbkin.</summary>
public sealed class CustomHatDrawUI : PaintPanel
{
    public Button resetButton = null!;

    protected override Button[] OtherButtons => [resetButton];

    protected override Widget[] TouchTargets => [allAreaImage];

    protected override void OnCreate()
    {
        base.OnCreate();
        AskOnClick(resetButton, Leave);
    }

    protected override void LoadPicture()
    {
        // A design without a hat keeps the texture that BuildHat loaded into the painter.
        if (_control.hatTexture is { } hat)
            paintManager.Load(hat);
    }

    protected override void HandBack(Texture painting) => _control.SetHatTexture(painting);

    protected override void OnExit() => _control.OnPaintHatModeExit();
}
