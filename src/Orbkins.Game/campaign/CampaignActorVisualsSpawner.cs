namespace KVR.Campaign;

/// <summary>Gives every map actor its figure on the world map, except while it is in a hospital or a jail.</summary>
public class CampaignActorVisualsSpawner : Component
{
    protected override void OnCreate() => Get.CM.OnCampaignInit += SpawnAll;

    protected override void OnEnable()
    {
        MilitaryAcademyProp.OnAnyCreated += Spawn;
        MapActor.OnAnyReleased += Spawn;
    }

    protected override void OnDisable()
    {
        MilitaryAcademyProp.OnAnyCreated -= Spawn;
        MapActor.OnAnyReleased -= Spawn;
    }

    protected override void OnDestroy() => Get.CM?.OnCampaignInit -= SpawnAll;

    void SpawnAll() => Get.CM.MapActorsLookup.ForEach(Spawn);

    void Spawn(MapActor actor)
    {
        if (!actor.IsHeld)
            actor.SpawnView(Get.RootParent);
    }
}
