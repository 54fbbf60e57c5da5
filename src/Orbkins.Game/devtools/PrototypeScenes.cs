using static KVR.Engine.Ui;

namespace KVR.DevTools;

/// <summary>What the scenes of the experiments share.</summary>
public static class PrototypeScenes
{
    internal static readonly Color Grass = Color.FromHex("#8fae62");

    /// <summary>A camera, a line that says what to do, and the way out.</summary>
    internal static void SetStage(string hint, Color background, float cameraSize)
    {
        new SceneObject("Camera").Add(new Camera { Background = background, Size = cameraSize });
        Hud(Pill(Strong(hint)).At(Anchor.Top, 0, 16), SoloScene.Build().At(Anchor.TopRight, 16, 16));
    }
}
