namespace KVR.Campaign;

/// <summary>Gives every free map actor its figure on the world map.</summary>
public class CampaignActorVisualsSpawner : Component
{
    readonly List<(MapActor Actor, Action<MapActorInsideState> Handler)> _watched = [];
    CampaignService _campaign = null!;

    protected override void OnCreate()
    {
        _campaign = Get.CM;
        _campaign.OnCampaignInit += SpawnAll;
    }

    protected override void OnEnable() => MilitaryAcademyProp.OnAnyCreated += Watch;

    protected override void OnDisable() => MilitaryAcademyProp.OnAnyCreated -= Watch;

    protected override void OnDestroy()
    {
        _campaign.OnCampaignInit -= SpawnAll;
        foreach (var (actor, handler) in _watched)
            actor.OnInsideStateChanged -= handler;
    }

    void SpawnAll()
    {
        foreach (var actor in _campaign.MapActorsLookup)
            Watch(actor);
    }

    // A figure removes itself at the door of a hospital or a jail, so each release needs a new one.
    void Watch(MapActor actor)
    {
        void SpawnIfFree(MapActorInsideState state)
        {
            if (state == MapActorInsideState.None && _campaign.MapActorsLookup.Contains(actor))
                actor.SpawnView(Get.RootParent);
        }

        SpawnIfFree(actor.InsideState);
        actor.OnInsideStateChanged += SpawnIfFree;
        _watched.Add((actor, SpawnIfFree));
    }
}
