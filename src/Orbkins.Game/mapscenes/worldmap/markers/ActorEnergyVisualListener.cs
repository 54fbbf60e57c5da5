/*
 * Puts one shared energy bar over the actor that was clicked last, driven by static events. Show
 * fills and places it; a null or moving actor, a clicked territory, an entered land or the end of
 * a turn hides it. While enabled it is listed in the Covers of the NameTags above it, and Area
 * gives the rectangle it takes up.
 */
namespace KVR.MapScenes;

/// <summary>Shows the energy of the clicked actor over its head.</summary>
public sealed class ActorEnergyVisualListener : Component, ICoversNames
{
    const float AboveHats = 4.9f;

    public required SceneObject visualObject;

    /// <summary>The part of the visual that rises with the figure as the camera draws back.</summary>
    public required SceneObject plate;

    public required ProgressBar energySlider;
    public required Label energyLabel;

    NameTags? _tags;

    public Rect? Area
    {
        get
        {
            if (!visualObject.ActiveSelf || plate.Get<WorldCanvas>() is not { } tag)
                return null;
            // Interface units become pixels, then world units: a width of 80 at scale 1 and 40
            // pixels per unit is 2.
            var size = tag.Content.Size * Interface.Scale / (Camera.Main?.PixelsPerUnit ?? 1);
            // The plate stands at the middle of its lower edge, so only X shifts by half.
            return new Rect(plate.Position.XY() - new Vector2(size.X / 2, 0), size);
        }
    }

    protected override void OnCreate() => Hide();

    protected override void OnEnable()
    {
        _tags = Object.GetInParents<NameTags>();
        _tags?.Covers.Add(this);
        TurnManager.OnTurnEnd += Hide;
        MapClicks.OnMapActorClicked += Show;
        MapClicks.OnTerritoryClicked += HideForTerritory;
        LandManager.OnEnteredAnyLand += HideForLand;
    }

    /// <summary>
    /// FigureScale grows with the root of the zoom: at zoom 136 it is 2, and the plate rises to
    /// 9.8.
    /// </summary>
    protected override void OnLateUpdate() => plate.At(0, AboveHats * MapCamera.FigureScale);

    protected override void OnDisable()
    {
        _tags?.Covers.Remove(this);
        TurnManager.OnTurnEnd -= Hide;
        MapClicks.OnMapActorClicked -= Show;
        MapClicks.OnTerritoryClicked -= HideForTerritory;
        LandManager.OnEnteredAnyLand -= HideForLand;
    }

    void Show(MapActor? actor)
    {
        if (actor is null or { IsCurrentlyMoving: true })
        {
            Hide();
            return;
        }
        // Read once per click; later changes of energy wait for the next one.
        energySlider.Value = actor.Energy.GetEnergyPercentage();
        energyLabel.Text = $"{actor.Energy.Value} / {actor.Energy.MaxValue}";
        visualObject.Position = actor.GetWorldPosition();
        visualObject.SetActive(true);
    }

    void Hide() => visualObject.SetActive(false);

    void HideForTerritory(Territory? territory) => Hide();

    void HideForLand(LandManager land, Territory? territory) => Hide();
}
