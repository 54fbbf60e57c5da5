namespace KVR.UI;

/// <summary>A panel over the world map that decides from each new selection whether it shows.</summary>
public abstract class SelectionPanel : Component
{
    public required TerritoryClicksUI clicks;

    /// <summary>Shown and hidden as a whole. The component stands elsewhere, so that it keeps listening.</summary>
    public Widget panel = null!;

    protected override void OnCreate() => Hide();

    protected override void OnStart()
    {
        clicks.OnTerritorySelected += Clicks_OnTerritorySelected;
        clicks.OnMapActorSelected += Clicks_OnMapActorSelected;
    }

    protected override void OnDestroy()
    {
        clicks.OnTerritorySelected -= Clicks_OnTerritorySelected;
        clicks.OnMapActorSelected -= Clicks_OnMapActorSelected;
    }

    protected virtual void Clicks_OnTerritorySelected(Territory? t) { }

    protected virtual void Clicks_OnMapActorSelected(MapActor? actor) { }

    protected void Hide() => panel.Visible = false;
}
