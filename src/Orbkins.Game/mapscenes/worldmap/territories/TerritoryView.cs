/*
 * Binds a map region to the territory whose id is the object's name and redraws it as that
 * territory changes. CM_OnCampaignCreated finds the territory, subscribes to its events and draws
 * the owner and garrison; OnStart, which relies on that, adds the capital icon and any running
 * siege; OnDestroy lets go of the events. Owner, highlight and siege all write to the region's
 * Look, replacing just their own parts with a "with" copy. Soldiers are shown by badges, ideally
 * one for each country, placed at the centre and then at the garrison points.
 */
namespace KVR.MapScenes;

/// <summary>Mirrors a territory in one region of the map's picture. Its object is named after the territory's id.</summary>
public sealed class TerritoryView(RegionMap map, int region, Shape shape) : Component
{
    public const float SeaTerritoryColorAlpha = 0.15f;

    const string InvaderColor = "_InvaderColor", DefenderColor = "_DefenderColor";
    /// <summary>
    /// Compared with a squared distance, so two places count as one when less than 0.00001 apart.
    /// </summary>
    const float SamePlaceSquared = 1e-10f;
    const float PunchShare = 0.1f, PunchSeconds = 0.1f;

    static readonly Color Magenta = new(1, 0, 1);

    /// <summary>Highlights are asked for in pure colours, which would glare among the map's printed ones.</summary>
    static readonly Dictionary<Color, Color> Inks = new()
    {
        [Color.Yellow] = Color.FromHex("#fdeb86"),
        [Color.Red] = Color.FromHex("#ea5540"),
        [Color.Green] = Color.FromHex("#6fe073"),
        [Cts.Orange] = Color.FromHex("#f79a38"),
    };

    /// <summary>
    /// Holds at most one badge more than there are garrison points, the extra one standing at the
    /// centre.
    /// </summary>
    readonly List<GarrisonVisual> _badges = [];
    /// <summary>
    /// One colour for each layer; lighting a layer again replaces its colour.
    /// </summary>
    readonly Dictionary<int, Color> _highlights = [];
    /// <summary>
    /// Stays 1 on land and drops to 0.15 at sea. It has to be set before the first SetOwnerColor,
    /// which multiplies nothing later but bakes it into the colour.
    /// </summary>
    float _colorAlpha = 1;
    SceneObject? _capitalIcon;

    public Territory? Territory { get; set; }

    /// <summary>The owner's colour, or that of the highlight which lies over it.</summary>
    public Color Color { get; private set; } = Color.White;

    public RegionLook Look { get => map[region]; private set => map[region] = value; }

    /// <summary>
    /// Falls back to the object's own origin while no territory is bound.
    /// </summary>
    public Vector3 Center => Object.ToWorld(Territory?.Info.center ?? default).WithZ();

    /// <summary>Whether something stands in the middle that would cover a badge there.</summary>
    internal bool IsCenterTaken => _capitalIcon != null || Territory is { ActorsInside.Count: > 0 };

    public void CM_OnCampaignCreated()
    {
        // Without a match Territory stays null, and OnStart and OnDestroy then do nothing.
        if (!Get.CM.TryGetTerritoryById(Object.Name, out var territory))
            return;
        Territory = territory;
        territory.OnPositionRequested += GetCenter;
        if (territory.IsWater)
            _colorAlpha = SeaTerritoryColorAlpha;

        territory.OnOwnershipChanged += ChangeOwner;
        territory.OnHighlighted += Highlight;
        territory.OnUnhighlighted += Unhighlight;
        territory.OnGarrisonAdded += AddGarrison;
        territory.OnGarrisonRemoved += RemoveGarrison;
        territory.OnSetBattle += ShowBattle;

        SetOwnerColor(territory.OwnerCountry);
        // The event reports later arrivals, so soldiers already stationed are passed through the
        // same handler by hand.
        foreach (var soldier in territory.Garrison)
            AddGarrison(territory, new(soldier, soldier.MyCountry?.Data));
    }

    public void SetOwnerColor(Country? country)
    {
        Color = ColorOf(country, Color.White).WithAlpha(_colorAlpha);
        Look = Look with { Color = Color, Owner = country };
    }

    public GarrisonVisual SpawnGarrisonVisual(Vector2 localPosition) =>
        Get.Assets.garrisonVisual.Spawn(Object, Object.ToWorld(localPosition).WithZ());

    /// <summary>
    /// Picks a random point around the middle of the bounds, moves it to the closest point of the
    /// shape, then averages it with the object's local position, which halves its distance from
    /// there.
    /// </summary>
    public Vector2 GetRandomPointInPolygonNearCenter()
    {
        var center = Object.ToLocal(shape.Bounds.Center);
        var reach = Object.ToLocal(shape.Bounds.Size) / 2;
        var point = shape.ClosestPoint(center + new Vector2(Dice.Range(-reach.X, reach.X), Dice.Range(-reach.Y, reach.Y)));
        return (Object.ToLocal(point) + Object.LocalPosition.XY()) / 2;
    }

    protected override void OnStart()
    {
        if (Territory == null)
            return;
        Territory.OnPropertiesChanged += RefreshCapitalIcon;
        RefreshCapitalIcon();
        // A siege that began before the subscription is picked up here.
        if (Territory.IsUnderSiege(out var battle))
            ShowBattle(battle);
    }

    protected override void OnDestroy()
    {
        if (Territory == null)
            return;
        Territory.OnPositionRequested -= GetCenter;
        Territory.OnOwnershipChanged -= ChangeOwner;
        Territory.OnHighlighted -= Highlight;
        Territory.OnUnhighlighted -= Unhighlight;
        Territory.OnGarrisonAdded -= AddGarrison;
        Territory.OnGarrisonRemoved -= RemoveGarrison;
        Territory.OnSetBattle -= ShowBattle;
        // Removing a handler that was never added does nothing, so this holds even if OnStart has
        // not run.
        Territory.OnPropertiesChanged -= RefreshCapitalIcon;
    }

    static Color ColorOf(Country? country, Color otherwise) => country?.Data?.countryColor ?? otherwise;

    Vector3 GetCenter() => Center;

    void ChangeOwner(object? sender, Territory.OwnershipChangeEventArgs change) => SetOwnerColor(change.NewOwner);

    void RefreshCapitalIcon()
    {
        if (Territory!.IsCapital())
        {
            // Properties may change many times while the territory is a capital; the icon is
            // spawned once.
            _capitalIcon ??= Get.Assets.capitalIconTemplate.Spawn(Get.RootParent, Center);
            return;
        }
        _capitalIcon?.Destroy();
        // IsCenterTaken and the spawning above both test for null, so the destroyed icon must not
        // linger in the field.
        _capitalIcon = null;
    }

    void AddGarrison(object? sender, Territory.GarrisonEventArgs added)
    {
        var badge = _badges.Find(each => each.HasCountryData(added.CountryData));
        // With 2 garrison points, badges are spawned at counts 0, 1 and 2. Soldiers of a fourth
        // country find 3 badges, which is over the limit, and join the badge with the most
        // soldiers.
        if (badge == null && _badges.Count <= Territory!.Info.garrisonPoints.Count)
        {
            badge = SpawnGarrisonVisual(NextBadgePlace(Territory.Info));
            _badges.Add(badge);
        }
        (badge ?? _badges.MaxBy(each => each.Count)!).Add(added.Soldier);
    }

    // With every point taken, the badge that stood at the centre must have gone.
    Vector2 NextBadgePlace(TerritoryInfo info) => _badges.Count == 0
        ? info.center
        : info.garrisonPoints.FirstOrDefault(
            point => !_badges.Exists(badge => Vector2.DistanceSquared(badge.Object.LocalPosition.XY(), point) < SamePlaceSquared), info.center);

    void RemoveGarrison(object? sender, Territory.GarrisonEventArgs removed)
    {
        if (_badges.Find(each => each.HasCountryData(removed.CountryData)) is not { } badge)
            return;
        badge.Remove(removed.Soldier);
        if (badge.Count > 0)
            return;
        // Leaving the list frees the badge's place for NextBadgePlace.
        _badges.Remove(badge);
        badge.Object.Destroy();
    }

    void ShowBattle(Battle? battle)
    {
        // The material copy just carries the two colours to the next statement; the Look keeps the
        // colours, not the material. A null battle clears the checks.
        var siege = battle == null ? null : Get.Assets.checkerBoardMaterial.Copy()
            .SetColor(InvaderColor, ColorOf(battle.MainAttackerCountry_Representative, Magenta))
            .SetColor(DefenderColor, ColorOf(Territory!.OwnerCountry, Color.White));
        Look = Look with { Checks = siege == null ? null : (siege.GetColor(InvaderColor), siege.GetColor(DefenderColor)) };
    }

    void Highlight(Color color, int layer)
    {
        ShowHighlight(color);
        _highlights[layer] = color;
        // The swell follows half a sine wave: 0 at the start, 0.1 at half time and 0 again at the
        // end, so nothing has to reset it.
        Tween.Value(this, 0f, 1f, PunchSeconds, time => map.SetSwell(region, PunchShare * float.SinPi(time))).Eased(Ease.Linear);
    }

    void Unhighlight(int layer)
    {
        // Clearing a layer that is not lit leaves the look alone, so callers may clear the same
        // territory twice.
        if (!_highlights.Remove(layer))
            return;
        // Taking off layer 1 brings back the colour of layer 0 if that is lit; taking off layer 0
        // returns to the owner's colour.
        if (layer != 0 && _highlights.TryGetValue(layer - 1, out var below))
            ShowHighlight(below);
        else
            SetOwnerColor(Territory!.OwnerCountry);
    }

    void ShowHighlight(Color color)
    {
        // Color keeps the pure colour that was asked for while the picture gets its ink: on land,
        // red is stored as red but drawn as #ea5540. Colours without an ink are drawn as they are.
        Color = color.WithAlpha(_colorAlpha);
        var ink = Inks.GetValueOrDefault(color, color);

        // A thin wash of colour would only muddy the sea.
        Look = Look with { Color = Territory!.IsWater ? Color.Lerp(ink, Color.White, 0.5f).WithAlpha(0.42f) : ink };
    }
}
