/*
 * Builds the objects that stand on the world map: actors, garrison badges, capital stars and
 * dashed lines. Each template pairs a name with a builder, which puts together a small tree of
 * scene objects and returns the part that callers work with. MapFigure and MapDetail are handed a
 * child of the object that carries them, so the picture can change apart from its root. Lettering
 * goes through Tag, which gives it a common sorting layer that a builder may replace afterwards.
 */
using static KVR.Engine.Ui;

namespace KVR.MapScenes;

/// <summary>The things that stand on the world map.</summary>
public static class MapTemplates
{
    const float DetailUnit = 0.09f;

    public static readonly Template<MapActorView> Actor = new("MapActor", BuildActor);
    public static readonly Template<GarrisonVisual> Garrison = new("Garrison", BuildGarrison);
    public static readonly Template Capital = new("Capital", BuildCapital);
    /// <summary>
    /// The three lines share one builder: cream for movement, the danger colour for battles, and an
    /// arrowhead on all but this one.
    /// </summary>
    public static readonly Template<DashLine> WalkDash = new("WalkDash", () => BuildDash(Theme.Cream, hasArrow: false));
    public static readonly Template<DashLine> OrderArrow = new("OrderArrow", () => BuildDash(Theme.Cream, hasArrow: true));
    public static readonly Template<DashLine> BattleDash = new("BattleDash", () => BuildDash(Theme.Danger, hasArrow: true));

    /// <summary>
    /// Built straight under its parent and not as a template, since the map has one such label and
    /// not one for each actor.
    /// </summary>
    internal static ActorEnergyVisualListener BuildEnergyLabel(SceneObject parent)
    {
        var place = new SceneObject("Energy", parent);
        var amount = Strong();
        // The amount lies inside the bar, and the listener gets both, so it can change either
        // without searching the tree.
        var bar = ProgressBar(Theme.Brass, amount).Size(64, 18);
        var tag = Tag(place, Pill(Icon("energy", 16), bar).Pad(5, 3));
        (tag.Pivot, tag.Order) = (Anchor.Bottom, 1);
        return new ActorEnergyVisualListener { visualObject = place, plate = tag.Object, energySlider = bar, energyLabel = amount };
    }

    static MapActorView BuildActor()
    {
        var actor = new SceneObject("Actor") { Layer = Cts.EntityLayerInt };
        var figure = new SceneObject("Figure", actor);
        // Sorts the body, the ship and the flag as one, by height, so that a figure standing lower
        // on the map is in front as a whole.
        figure.Add(new SortingGroup { SortingLayer = SortingLayer.MapObjects, SortsByHeight = true });
        // Lowered so that the feet, and not the middle of the body, stand 1.3 units below the
        // actor's position. The ship gets the same offset to stay with them.
        OrbkinDrawing.Build(figure).Object.At(0, -MapFigure.FeetDepth);

        var ship = new SceneObject("Ship", figure).At(0, -MapFigure.FeetDepth).Add(new SpriteRenderer("markers/boat") { Order = 1 });
        // Has no picture yet: MapActorView.SetupShip gives it the country's flag and scales it to
        // a fixed width.
        var flag = new SceneObject("Flag", ship.Object) { LocalPosition = ship.Sprite!.Point("flag").WithZ() }
            .Add(new SpriteRenderer { Order = 2, NeverMirrored = true });

        var name = Strong().FontSize(13).Verbatim();
        var army = Amount("soldier", 13).FontSize(13).Tinted(Theme.Brass);
        var star = Icon("star", 12);
        var tag = Tag(actor, Pill(star, name, army).Pad(7, 1).MaxWidth(220));
        // The tag hangs down from its position. MapFigure.NameArea counts on this when it centres
        // the name's area half a height lower.
        tag.Pivot = Anchor.Top;

        var view = actor.Add(new MapActorView
        {
            citizenNameLabel = name,
            citizenArmyCountLabel = army,
            shipObject = ship.Object,
            shipFlagRenderer = flag,
            countryStarIcon = star.Object,
        });
        // The circle gets no radius here, because MapFigure sets it from the zoom and the size of
        // the crowd. As a trigger it is there to be found, not to push others away.
        actor.Add(new MapFigure(view, figure, actor.Add(new CircleShape { IsTrigger = true }), tag));
        return view;
    }

    static GarrisonVisual BuildGarrison()
    {
        var badge = new SceneObject("Garrison");
        var face = new SceneObject("Face", badge);
        badge.Add(new MapDetail(face, farthestZoom: 60));

        var count = Strong().FontSize(13);
        // The spacer leaves room for the shield, which overlaps the plate's left end: the plate
        // starts at -0.8, the shield sits at -0.6 and one order higher. Tag has already chosen a
        // sorting layer, so the plate's own must be set after this call.
        var plate = Tag(face, Pill(Spacer(9), count).Pad(5, 0), DetailUnit);
        (plate.Pivot, plate.SortingLayer, plate.Order) = (Anchor.Left, SortingLayer.Default, 1);
        plate.Object.At(-0.8f, 0);

        var shield = new SceneObject("Shield", face).At(-0.6f, 0);
        shield.Add(new SpriteRenderer("markers/shield") { Order = 2 });
        return badge.Add(new GarrisonVisual { countryIconRenderer = shield.Add<CountryIconSpriteRenderer>(), garrisonCountLabel = count, face = face, plate = plate });
    }

    static SceneObject BuildCapital()
    {
        var capital = new SceneObject("Capital");
        var face = new SceneObject("Face", capital);
        new SceneObject("Star", face) { LocalScale = new(0.85f) }.Add(new SpriteRenderer("markers/capital"));
        // Twice the limit of the garrison badge, so that drawing back drops the counts before the
        // capitals.
        capital.Add(new MapDetail(face, farthestZoom: 120));
        return capital;
    }

    static DashLine BuildDash(Color color, bool hasArrow)
    {
        var dash = new SceneObject("Dash");
        var line = dash.Add(
            new LineDrawing { Color = color, Width = 0.42f, Dash = 0.6f, Gap = 0.95f, OutlineColor = Theme.Ink, OutlineWidth = 0.13f, Order = -2 });
        // Ordered above the line, so that the head covers the line's end.
        var arrow = hasArrow ? new SceneObject("Arrow", dash).Add(new SpriteRenderer("markers/arrowhead") { Color = color, Order = 3 }) : null;
        // The arrow is null for a walking dash, so code that reads arrowTransform must allow for
        // that.
        return dash.Add(new DashLine(line) { arrowTransform = arrow?.Object });
    }

    /// <summary>Lettering that lets clicks through to the map, and lies under the map's menus.</summary>
    static WorldCanvas Tag(SceneObject parent, Widget content, float? unitSize = null)
    {
        content.PassesPointer = true;
        var tag = InWorld(parent, content, unitSize);
        tag.SortingLayer = SortingLayer.Effects;
        return tag;
    }
}
