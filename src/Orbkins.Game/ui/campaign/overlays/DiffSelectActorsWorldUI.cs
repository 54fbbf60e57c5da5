namespace KVR.UI;

/// <summary>Lists the actors under a click on the map, and the territory beneath them.</summary>
public sealed class DiffSelectActorsWorldUI : WorldPicker
{
    protected override void OnEnable()
    {
        MapClicks.OnMultipleClicked += MapClicks_OnMultipleClicked;
        MapClicks.OnMapActorClicked += Hide;
        MapClicks.OnTerritoryClicked += Hide;
        LandManager.OnEnteredAnyLand += Hide;

        // A choice made in the middle of the others' turn would give an order out of turn.
        TurnManager.OnTurnEnd += Hide;
    }

    protected override void OnDisable()
    {
        MapClicks.OnMultipleClicked -= MapClicks_OnMultipleClicked;
        MapClicks.OnMapActorClicked -= Hide;
        MapClicks.OnTerritoryClicked -= Hide;
        LandManager.OnEnteredAnyLand -= Hide;
        TurnManager.OnTurnEnd -= Hide;
    }

    void MapClicks_OnMultipleClicked(List<MapActor> actors, Territory? territory)
    {
        if (actors.Count == 0)
        {
            Hide();
            return;
        }
        Open();
        foreach (var actor in actors)
            Offer(actor.Name, OrbkinPicture.Of(actor), () => MapClicks.ClickActor(actor));
        if (territory is { IsWater: false })
            Offer("Territory", Sprite.Load("icons/territory"), () => MapClicks.ClickTerritory(territory));
    }
}
