/*
 * Lays out the world map from its territory shapes. Input objects come first, then a root that
 * holds the camera, the territories and the markers. Build without arguments reads the shapes file
 * on its first use and keeps the result for later calls, while the other overload takes shapes
 * from its caller.
 */
namespace KVR.MapScenes;

/// <summary>The map that is appended to the campaign's base scene. All that a land visit hides stands under "Root".</summary>
public static class WorldMapScene
{
    public const string Name = "WorldMap";

    /// <summary>
    /// A failed load is kept too: Lazy throws the same exception again on later calls.
    /// </summary>
    static readonly Lazy<MapShapes> World = new(() => MapShapes.Load());

    public static void Build() => Build(World.Value);

    public static void Build(MapShapes shapes)
    {
        // These two wake first, so that every other listener finds the selection up to date.
        new SceneObject("MapClicks").Add<MapClicks>();
        new SceneObject("PlayerInput").Add<PlayerInput>();

        var root = new SceneObject("Root");
        root.Add<NameTags>();
        root.Add<MarkerSpacing>();
        MapCamera.Build(root, shapes.Bounds);
        BuildTerritories(root, shapes);
        BuildMarkers(root);
    }

    static void BuildTerritories(SceneObject root, MapShapes shapes)
    {
        var map = new SceneObject("Territories", root).Add(new RegionMap(shapes.Atlas) { SortingLayer = SortingLayer.Background });
        // The index is also the region's place in the atlas, which MapShapes fills from the same
        // dictionary in the same order. Sorting or skipping entries here would tie territories to
        // the wrong outlines.
        foreach (var (region, shape) in shapes.Territories.Values.Index())
        {
            var territory = new SceneObject(shape.Id, map.Object) { Layer = Cts.TerritoryLayerInt };
            territory.Add(new TerritoryView(map, region, territory.Add(new PolygonShape { Outlines = shape.Rings, IsTrigger = true })));
        }
    }

    static void BuildMarkers(SceneObject root)
    {
        var markers = new SceneObject("Markers", root);
        markers.Add<TerritoryAndActorHighlighter>();
        markers.Add(new TerritoryMovementDashSpawner { dashObjectTemplate = MapTemplates.WalkDash, lineArrowObjectTemplate = MapTemplates.OrderArrow });
        markers.Add(new BattleDashSpawner { battleDashObjectTemplate = MapTemplates.BattleDash });
        markers.Add<ActorMoveSoundPlayer>();
        // The listener sits on the markers object and its plate on a child, so hiding the plate
        // leaves the listener running.
        markers.Add(MapTemplates.BuildEnergyLabel(markers));
    }
}
