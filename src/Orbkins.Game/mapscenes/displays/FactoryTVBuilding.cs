/*
 * Shows the first product in a factory's queue being built. Setup ties the set to a factory and
 * dresses the workers, and OnCheck has to be called again whenever the queue may have changed.
 * When the head differs from _currentProduct, the old vehicle, sparks and hammering go before the
 * new ones start. The workers look angry while a vehicle stands there and neutral otherwise.
 */
namespace KVR.MapScenes;

/// <summary>Workers hammering at the vehicle that heads a factory's queue.</summary>
public sealed class FactoryTVBuilding : Component
{
    const float SecondsBetweenHits = 3;

    public required CharacterVisual[] workers;
    public required SceneObject vehicleSpawnLocation;
    public required ParticleSystem buildingParticle;
    public required ItemData hammerItemData;
    public required DressData engineerHatData;
    public required SceneObject tankBuildingBackground;
    public required SceneObject planeBuildingBackround;

    Product? _currentProduct;
    SceneObject? _vehicle;
    FactoryProp? _factory;
    Routine? _hammering;

    public void Setup(FactoryProp factoryProp)
    {
        _factory = factoryProp;
        foreach (var worker in workers)
        {
            worker.TryWearDress(engineerHatData);
            // In a territory without an owner the workers' flag is left as it is.
            if (factoryProp.MyProperty.Territory.OwnerCountry is { } owner)
                worker.SetupBodyFlag(owner.Data);
            // The weapon is not kept in a field, as Hammer looks it up among the worker's
            // children.
            worker.Arm(hammerItemData);
        }

        // Must come before OnCheck, which may turn the eyes angry again.
        SetEyes(EyeData.Type.Neutral);
        // A factory of neither type shows no backdrop.
        tankBuildingBackground.SetActive(factoryProp.VehicleType == VehicleType.Tank);
        planeBuildingBackround.SetActive(factoryProp.VehicleType == VehicleType.Plane);
        OnCheck();
    }

    /// <summary>Catches up with the queue.</summary>
    public void OnCheck()
    {
        var head = _factory?.ProductionQueue.FirstOrDefault();
        // Products added behind the head change nothing, so the vehicle stays and the hammering
        // keeps its rhythm. An empty queue that was empty before also ends here.
        if (head == _currentProduct)
            return;

        RemoveVehicle();
        // A head without a vehicle template is remembered too; the stand then stays empty and the
        // workers idle.
        _currentProduct = head;
        if (head?.vehicleData is { vehicleTemplate: { } template } data)
            ShowVehicle(template, data.vehicleScale * 2);
    }

    void ShowVehicle(Template template, Vector3 scale)
    {
        _vehicle = template.Spawn(vehicleSpawnLocation);
        _vehicle.LocalScale = scale;
        buildingParticle.Play();
        SetEyes(EyeData.Type.Angry);
        // Kept so that RemoveVehicle can stop it; otherwise the workers would hammer on at an
        // empty stand.
        _hammering = Repeat(Hammer, 0, SecondsBetweenHits);
    }

    void RemoveVehicle()
    {
        // On the first call there is no vehicle or routine yet, which the null checks allow for.
        _vehicle?.Destroy();
        _vehicle = null;
        buildingParticle.Stop();
        _hammering?.Stop();
        SetEyes(EyeData.Type.Neutral);
    }

    void SetEyes(EyeData.Type eyes) => Array.ForEach(workers, worker => worker.SetEye(eyes));

    /// <summary>
    /// A worker without a weapon is passed over by Brandish.
    /// </summary>
    void Hammer() => Array.ForEach(workers, worker => worker.Brandish(worker.Object.GetInChildren<WeaponView>()));
}
