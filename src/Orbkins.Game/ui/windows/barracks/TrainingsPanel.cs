namespace KVR.UI;

/// <summary>A panel for a training under way. No screen offers it yet, and nothing fills its labels.</summary>
public sealed class TrainingsPanel : Component
{
    public required SceneObject panel;
    public required Label trainingNameLabel;
    public required Label trainingTurnsLabel;

    public void Show()
    {
        if (Get.CM.Player != null)
            panel.SetActive(true);
    }
}
