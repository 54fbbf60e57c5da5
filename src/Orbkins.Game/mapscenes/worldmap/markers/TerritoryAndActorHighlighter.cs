/*
 * Marks the last thing clicked on the map, an actor or a territory, and remembers it in _view or
 * _territory so that the mark can be taken off again. Marking one clears the other. The end of a
 * turn or entering a land clears only the actor's outline.
 */
namespace KVR.MapScenes;

/// <summary>Outlines the clicked actor, or reddens the clicked territory.</summary>
public sealed class TerritoryAndActorHighlighter : Component
{
    /// <summary>Above the highlights of a move or an attack.</summary>
    const int HighlightLayer = 1;

    MapActorView? _view;
    Territory? _territory;

    protected override void OnEnable()
    {
        TurnManager.OnTurnEnd += ClearActor;
        MapClicks.OnMapActorClicked += HighlightActor;
        MapClicks.OnTerritoryClicked += HighlightTerritory;
        LandManager.OnEnteredAnyLand += EnterLand;
    }

    protected override void OnDisable()
    {
        TurnManager.OnTurnEnd -= ClearActor;
        MapClicks.OnMapActorClicked -= HighlightActor;
        MapClicks.OnTerritoryClicked -= HighlightTerritory;
        LandManager.OnEnteredAnyLand -= EnterLand;
    }

    void HighlightActor(MapActor? actor)
    {
        // Null leaves the territory alone: MapClicks.ClickTerritory sends a null actor right after
        // the territory, whose red must stay.
        if (actor is null or { IsCurrentlyMoving: true })
        {
            ClearActor();
            return;
        }
        // An actor without a view changes nothing, so the earlier mark stays.
        if (actor.RequestCharacterView() is not { } view)
            return;
        ClearActor();

        var isPlayable = actor.IsPlayerOrPlayable();
        // The player's own actors are tested first, then allies; whoever is left, neutral or
        // hostile, gets red.
        var color = isPlayable ? HighlightType.YELLOW : Get.Player.Diplomacy.IsAlly(actor) ? HighlightType.GREEN : HighlightType.RED;
        view.Highlight(HighlightType.OUTLINE | color);
        // The punch is a share of the present scale: a tenth for the player's own actors, 3 % for
        // others.
        Tween.PunchScale(view.Object, view.Object.LocalScale * (isPlayable ? 0.1f : 0.03f), 0.1f, vibrations: 1, elasticity: 5.5f);
        if (isPlayable)
            AudioManager.Play("clicks", "pop_click");
        _view = view;
        ClearTerritory();
    }

    void HighlightTerritory(Territory? territory)
    {
        ClearActor();
        ClearTerritory();
        // The old marks are gone by now, so empty space or water out of reach leaves nothing
        // marked.
        if (territory == null || (territory.IsWater && !PlayerInput.IsMovableRightNow(territory)))
            return;
        AudioManager.Play("clicks", "territory_select");
        territory.Highlight(Color.Red, HighlightLayer);
        _territory = territory;
    }

    void EnterLand(LandManager land, Territory? territory) => ClearActor();

    void ClearActor()
    {
        _view.OrNull()?.Unhighlight(HighlightType.OUTLINE);
        _view = null;
    }

    void ClearTerritory()
    {
        _territory?.Unhighlight(HighlightLayer);
        _territory = null;
    }
}
