/*
 * Shows the panel for an owned territory without a garrison, once SetupGarrisonView finds a
 * fitting actor with soldiers inside.
 */
namespace KVR.UI;

/// <summary>Offers to man an empty garrison where one of the player's countries stands with soldiers.</summary>
public sealed class TerritoryInfoGarrisonNoSoldiersUI : GarrisonPanel
{
    protected override void Clicks_OnTerritorySelected(Territory? t)
    {
        if (t is null || !t.HasOwner() || t.HasGarrison())
        {
            Hide();
            return;
        }
        Select(t);
        Watch(clicks.SelectedMapActor);
    }

    protected override void Clicks_OnMapActorSelected(MapActor? actor)
    {
        // Each territory announcement is followed by a null actor, which fails this pattern and so
        // leaves the panel as the territory handler set it.
        if (actor?.InsideTerritory is { } t && !t.HasGarrison())
            Select(t);
    }

    protected override void OnArrival(Territory t) => SetupGarrisonView(t);

    protected override void SetupGarrisonView(Territory t) =>
        panel.Visible = t.ActorsInside.Find(actor => actor.IsPlayerOrPlayableButNotGeneral()) is { } leader
            && (leader.Army.TotalCount > 0 || t.HasGarrison());
}
