using static KVR.Engine.Ui;

namespace KVR.DevTools;

/// <summary>Experiments that no menu leads to, each in a scene of its own.</summary>
public static class PrototypeScenes
{
    internal static readonly Color Grass = Color.FromHex("#8fae62");

    internal static void Register()
    {
        Scenes.Register("TestProjectileMotion", BallisticsScenes.BuildProjectileMotion);
        Scenes.Register("TestCannon", BallisticsScenes.BuildCannonTest);
        Scenes.Register("TestCannonManager", BallisticsScenes.BuildCannonManager);
        Scenes.Register("TestItems", ItemTestScene.Build);
        Scenes.Register("TestPaletteMap", PaletteMapScene.Build);
        Scenes.Register("TestMeshParticles", MeshParticleScene.Build);
    }

    /// <summary>A camera, a line that says what to do, and the way out.</summary>
    internal static void SetStage(string hint, Color background, float cameraSize)
    {
        new SceneObject("Camera").Add(new Camera { Background = background, Size = cameraSize });
        Hud(Pill(Strong(hint)).At(Anchor.Top, 0, 16), SoloScene.Build().At(Anchor.TopRight, 16, 16));
    }
}
