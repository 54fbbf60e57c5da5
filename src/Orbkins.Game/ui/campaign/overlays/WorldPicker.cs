namespace KVR.UI;

/// <summary>A menu under the pointer that asks which of several things a click meant.</summary>
public abstract class WorldPicker : Component
{
    public SceneObject canvasRoot = null!;
    public Button closeButton = null!;
    public Widget buttonParentContainer = null!;
    public Template<Button> buttonTemplate = null!;

    protected override void OnCreate()
    {
        Hide();
        closeButton.Clicked += Hide;
    }

    /// <summary>Shows the menu, still empty, at the pointer. It unfolds towards the middle, away from the panels.</summary>
    protected void Open()
    {
        buttonParentContainer.Clear();
        canvasRoot.Position = CoreUtils.GetMouseWorldPosition();
        canvasRoot.Get<WorldCanvas>()!.Pivot = (Input.MousePosition.X < Screen.Width / 2, Input.MousePosition.Y < Screen.Height / 2) switch
        {
            (true, true) => Anchor.TopLeft,
            (true, false) => Anchor.BottomLeft,
            (false, true) => Anchor.TopRight,
            (false, false) => Anchor.BottomRight,
        };
        canvasRoot.SetActive(true);
    }

    protected void Offer(string name, Sprite? picture, Action chosen)
    {
        var button = buttonTemplate.Spawn(buttonParentContainer);
        button.Label.Text = name;
        button.Icon.Sprite = picture;
        button.OnClick(chosen).OnClick(Hide);
    }

    protected void Hide() => canvasRoot.SetActive(false);

    protected void Hide(object? clicked) => Hide();

    protected void Hide(object? sender, object? happened) => Hide();
}
