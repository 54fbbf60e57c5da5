/*
 * Runs a painting session for the subclasses, which supply the picture, the place it goes back to
 * and the clean-up. Setup must follow the spawning; its routine locks the panel, loads the picture
 * and lets the buttons ask. Saving hands the layer back and then leaves, while discarding just
 * leaves.
 */
namespace KVR.UI;

/// <summary>
/// Paints on a copy of a part of the design and hands it back on request. Locked, its buttons show; unlocked, the
/// pointer paints.
/// </summary>
public abstract class PaintPanel : Component
{
    public Painter paintManager = null!;
    public Button lockUnlockButton = null!, saveExitButton = null!;
    public Image allAreaImage = null!;

    protected CustomOrbkinsUIControl _control = null!;

    bool _isLocked;
    bool _initialized;

    public event Action? onLocked;

    public event Action? onUnlocked;

    protected abstract Button[] OtherButtons { get; }

    protected abstract Widget[] TouchTargets { get; }

    public void Setup(CustomOrbkinsUIControl control)
    {
        _control = control;
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return null;
            // _isLocked starts out false, so this first toggle locks the panel, and the layout's
            // texts and brushes follow.
            ToggleLock();
            LoadPicture();
            _initialized = true;
        }
    }

    protected abstract void LoadPicture();

    protected abstract void HandBack(Texture painting);

    protected abstract void OnExit();

    protected override void OnCreate()
    {
        lockUnlockButton.Clicked += ToggleLock;
        AskOnClick(saveExitButton, () =>
        {
            HandBack(paintManager.Layer);
            Leave();
        });
    }

    protected void AskOnClick(Button button, Action apply) => button.Clicked += () =>
    {
        // Clicks before the picture is loaded are dropped, so a layer without it can't be saved
        // over the design.
        if (_initialized)
            Modals.Ask(ModalMsg.NONE, Modals.YN.ApplyCancel, apply);
    };

    protected void Leave()
    {
        OnExit();
        Object.Destroy();
    }

    void ToggleLock()
    {
        _isLocked = !_isLocked;
        foreach (var button in OtherButtons.Append(saveExitButton))
            button.Visible = _isLocked;
        paintManager.Enabled = !_isLocked;
        foreach (var target in TouchTargets)
            target.PassesPointer = _isLocked;
        (_isLocked ? onLocked : onUnlocked)?.Invoke();
    }
}
