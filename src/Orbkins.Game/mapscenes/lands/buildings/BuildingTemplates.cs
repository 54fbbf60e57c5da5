/*
 * Assembles buildings, construction sites and rubble from scene objects in code. Build finds the
 * property data whose template name matches the picture key, sizes a trigger box from its grid
 * cells, and hangs the walls, label point and flag pole under one root. BuildSite only creates the
 * scaffold, dust and hammers; ConstructionEffect.Setup places and scales them once the footprint
 * is known.
 */
namespace KVR.MapScenes;

/// <summary>Builds what stands in a town. A building's origin is the middle of its footprint.</summary>
public static class BuildingTemplates
{
    /// <summary>
    /// Each cell brings one gap with it, so a footprint of three cells measures three cells plus
    /// three gaps.
    /// </summary>
    const float CellPitch = Cts.CellSizeForLandBuilding + Cts.CellGapForLandBuilding;

    /// <summary>How far behind the front edge of its footprint a building's walls begin.</summary>
    const float Forecourt = 0.8f;

    public static readonly Template<ConstructionEffect> Site = new("ConstructionSite", BuildSite);

    public static readonly Template Rubble = new("Rubble", () =>
        new SceneObject("Rubble").Add<BuildingRubble>().Object.Add(new SpriteRenderer("buildings/rubble") { SortsByHeight = true }).Object);

    /// <summary>The building that is drawn by buildings/<paramref name="name"/>.</summary>
    public static SceneObject Build(string name)
    {
        var key = $"buildings/{name}";
        // The first match supplies the footprint and the property type, so data sharing a picture
        // key must agree on both.
        var data = Catalogue.All<PropertyData>().FirstOrDefault(each => each.Template?.Name == key)
            ?? throw new KeyNotFoundException($"No building uses \"{key}\".");
        var art = Sprite.Load(key);

        var building = new SceneObject(name);
        // Trimmed by 0.1 on each side, so the boxes of adjoining footprints do not touch.
        // PropertyView reads this size back to fit the construction site.
        building.Add(new BoxShape { Size = FootprintOf(data) - new Vector2(0.2f), IsTrigger = true });
        var walls = new SceneObject("Walls", building).At(0, GroundLineOf(data));
        walls.Add(new SortingGroup { SortsByHeight = true });
        building.Add(new PropertyView { propertyRenderer = walls.Add(new SpriteRenderer(art)), textSpawnLocation = AtPoint("label") });

        var pole = AtPoint("flag");
        pole.Add(new PropertyFlagVisual { flagRenderer = new SceneObject("Flag", pole).Add(new SpriteRenderer { Order = 1 }) });
        if (data.propertyType == PropertyType.Shop)
            building.Add<ShopPropInteraction>();
        return building;

        // Points are measured within the picture, so they hang from the walls and shift with the
        // ground line.
        SceneObject AtPoint(string point) => new(point, walls) { LocalPosition = art.Point(point).WithZ() };
    }

    /// <summary>The height at which a building's picture stands, from the middle of its footprint.</summary>
    public static float GroundLineOf(PropertyData data) => Forecourt - FootprintOf(data).Y / 2;

    /// <summary>
    /// Depth sets the ground line too: a footprint 10 deep puts the walls at 0.8 - 5 = -4.2.
    /// </summary>
    static Vector2 FootprintOf(PropertyData data) => new Vector2(data.gridSize.X, data.gridSize.Y) * CellPitch;

    static ConstructionEffect BuildSite()
    {
        var site = new SceneObject("Site");
        return site.Add(new ConstructionEffect
        {
            scaffold = new SceneObject("Scaffold", site).Add(new SpriteRenderer("buildings/construction-site") { SortsByHeight = true }),
            particle = new SceneObject("Dust", site).Add(new ParticleSystem
            {
                Loops = true,
                Rate = 5,
                Lifetime = (0.8f, 1.4f),
                Speed = (0.5f, 1.5f),
                Direction = (60, 120),
                Size = (0.6f, 1.2f),
                Growth = 2,
                Color = Theme.Cream.WithAlpha(0.55f),
            }),
            leftHammer = Hammer(site, beat: 0.7f, facing: 1),
            rightHammer = Hammer(site, beat: 0.85f, facing: -1),
            upHammer = Hammer(site, beat: 1, facing: 1),
        });
    }

    static SceneObject Hammer(SceneObject site, float beat, float facing)
    {
        // A facing of -1 mirrors the tool's offset and swing together. Setup moves this outer
        // object while the clip turns only the inner one.
        var place = new SceneObject("Hammer", site) { LocalScale = new Vector3(facing, 1, 1) };
        var tool = new SceneObject("Tool", place).At(-0.8f, 0);
        tool.Add(new SpriteRenderer("buildings/hammer") { SortingLayer = SortingLayer.MapObjects });
        // With a beat of 1 the tool turns from -30 to 35 degrees by 0.8, then swings back in the
        // remaining 0.2. Equal first and last angles let the clip repeat without a jump.
        place.Add(new Animator { Idle = new Clip(beat).Rotate(tool, (0, -30), (beat * 0.8f, 35), (beat, -30)) });
        return place;
    }
}
