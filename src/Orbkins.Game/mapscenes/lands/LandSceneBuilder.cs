/*
 * Assembles the object tree of a land in code and returns its manager. Build lays down ground,
 * scenery and input, and BuildCamera adds the rig and the box that confines it.
 */
namespace KVR.MapScenes;

/// <summary>Builds a land's scene, which serves a visit, a combat and a training alike.</summary>
public static class LandSceneBuilder
{
    public static LandManager Build(LandLook look)
    {
        var land = new SceneObject("Land");
        // Things stand between y -18 and 10, a strip 28 high, and the air begins at 10.
        land.Add(new Ground { xMin = -122, xMax = 122, yMinLandEdge = Scenery.Bottom, yMin = -18, yMax = 10, yMaxAir = Scenery.Top });
        Scenery.Build(look, land);
        new SceneObject("Input", land).Add<InputManager>();
        new SceneObject("Names", land).Add<PropertyTextsUILocalListener>();
        // The initializer runs before Add, so the camera rig and the input are already children
        // when the manager's OnCreate searches for them.
        return land.Add(new LandManager
        {
            landScene = look.SceneName,
            vacantLots = new SceneObject("Vacant lots", land).Add(new VacantLots(look)),
            PropertiesParent = new SceneObject("Properties", land),
            ConfineArea = BuildCamera(land),
        });
    }

    static CameraConfineArea BuildCamera(SceneObject land)
    {
        var confines = new SceneObject("Confines", land) { Layer = Cts.UnclickableLayerInt };
        // Twice the depth below zero, centred on zero: a bottom of -40 would give a height of 80.
        var area = confines.Add(new BoxShape { IsTrigger = true, Touches = default, Size = new(Cts.CameraXBoundaryForLands, -2 * Scenery.Bottom) });

        new SceneObject("Camera", land).Add<Camera>();
        var rig = new SceneObject("Rig", land) { LocalPosition = new Vector3(0, 0, -10) }.Add(new CameraRig { Size = 30, Confine = area });
        rig.Object.Add(new CameraController
        {
            virtualCamera = rig,
            confineArea = area,
            swipeSpeedPc = 30,
            zoomSpeedPc = 30,
            minZoom = 12,
            maxZoom = Scenery.HalfHeight,
        });
        // Must share the box's object, because it resizes the BoxShape found there.
        return confines.Add<CameraConfineArea>();
    }
}
