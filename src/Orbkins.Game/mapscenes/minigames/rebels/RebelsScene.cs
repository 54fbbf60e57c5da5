/*
 * Sets up the rebel fight in two halves that share one look, one palisade and one view size. Build
 * makes what the start panel needs, which is a preview with its own camera, the player's unit, the
 * controller with its spawner, and the interface. BuildLand makes the land that the controller
 * knows by LandName and walls off its ends. The controller's events then drive the rest: its start
 * removes the preview, and each swing draws an arc.
 */
namespace KVR.MapScenes;

/// <summary>A drill yard behind a palisade.</summary>
static class RebelsScene
{
    public const string LandName = "Land_DrillYard";

    const float ViewSize = 20;
    const float HalfWidth = 100, HalfDepth = 9.5f;

    static readonly LandLook Yard = new("Grass", 0, Daylight.Morning, ["haystack", "fence"], HasNear: false);

    public static void Build()
    {
        // What shows behind the start panel, until the land itself arrives.
        var preview = MinigameSet.View(ViewSize);
        Scenery.Build(Yard, preview);
        BuildPalisade(preview);

        var defender = Get.Assets.unitTemplate!.Spawn().Get<Unit>()!;
        var controller = MinigameSet.Host(new KillingRebels_MinigameController { landScene = LandName, unit = defender }, "combat/vikings");
        // It goes on the controller's own object, because the spawner looks for the controller
        // there.
        controller.Object.Add<MinigameRebelsSpawner>();
        defender.Object.Add(new Trainee(controller));
        // The palisade hangs below the camera's object, so destroying that one object removes
        // both.
        controller.OnStarted += preview.Destroy;
        controller.OnSwing += ShowSwing;
        RebelAttackMinigameUI.Build(controller);
    }

    public static void BuildLand()
    {
        var land = LandSceneBuilder.Build(Yard);
        land.landScene = LandName;
        var ground = land.Object.Get<Ground>()!;
        (ground.xMin, ground.xMax, ground.yMin, ground.yMax) = (-HalfWidth, HalfWidth, -HalfDepth, HalfDepth);
        land.Object.GetInChildren<CameraRig>(includeInactive: true)!.Size = ViewSize;
        land.Object.GetInChildren<InputManager>(includeInactive: true)!.InputsLocked = true;
        BuildPalisade(land.Object);

        // These keep the player where the camera can follow; rebels walk through them.
        foreach (var side in new[] { -1, 1 })
            MinigameSet.Barrier(Rect.Around(new(side * (HalfWidth - KillingRebels_MinigameController.OffstageWidth + 1), 0), new(4, 60)), land.Object);
    }

    static void BuildPalisade(SceneObject parent) => MinigameSet.Strip("palisade", Scenery.Horizon - 1, layer: SortingLayer.Ground, parent: parent);

    static void ShowSwing(Vector2 centre)
    {
        var arc = MinigameSet.Prop("swing", centre + Vector2.UnitY, SortingLayer.Effects);
        Tween.Rotate(arc.Object, new Vector3(0, 0, -300), 0.3f);
        // Easing in keeps the arc bright at first: halfway through, its alpha is still about 0.68.
        Tween.Value(arc, 0.9f, 0, 0.3f, alpha => arc.Color = Color.White.WithAlpha(alpha)).Eased(Ease.InQuad).OnComplete(arc.Object.Destroy);
        AudioManager.PlayRandomPitch("weapons", "swing", 0.9f, 1.1f);
    }
}
