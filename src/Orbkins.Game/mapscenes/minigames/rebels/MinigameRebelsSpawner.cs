/*
 * Once the controller reports the start, a repeating timer sends waves of up to ten rebels, until
 * the total the controller asks for has been spawned. Each wave reads the ground's bounds anew and
 * places every rebel at one of its two ends. A rebel is then armed, dressed and given an AI bound
 * to the same controller. The running count of spawned rebels carries over between waves and caps
 * the last one.
 */
namespace KVR.MapScenes;

/// <summary>Sends the rebels in waves from both ends of the land. It sits beside the controller.</summary>
public sealed class MinigameRebelsSpawner : Component
{
    const int WaveSize = 10;
    const float FirstWaveSeconds = 5, WaveSeconds = 10;

    public SoldierDataSet? rebelSoldierDataSet;

    float rebelSpawnXMin, rebelSpawnXMax;
    KillingRebels_MinigameController _minigameController = null!;
    int _spawnedCount;

    /// <summary>Sends one wave.</summary>
    public void SpawnRebel()
    {
        if (!_minigameController.IsPlaying)
            return;
        var ground = Get.Ground.GroundRect;
        (rebelSpawnXMin, rebelSpawnXMax) = (ground.X, ground.MaxX);
        // With a total of 25 the waves are 10, 10 and 5. After that the count is zero, so the
        // timer still ticks but brings neither drum nor rebels.
        var count = Math.Min(WaveSize, _minigameController.TotalRebelsAmountToSpawn - _spawnedCount);
        if (count > 0)
            AudioManager.Play("diplomacy", "angry-drum");
        for (var i = 0; i < count; i++)
            SpawnAt(new Vector3(Dice.Value > 0.5f ? rebelSpawnXMax : rebelSpawnXMin, Dice.Range(ground.Y, ground.MaxY), 0));
    }

    protected override void OnStart()
    {
        _minigameController = Object.Get<KillingRebels_MinigameController>()!;
        _minigameController.OnStarted += () => Repeat(SpawnRebel, FirstWaveSeconds, WaveSeconds);
    }

    void SpawnAt(Vector3 place)
    {
        var being = new Country(null, CountryDataHandler.GetOrbkinByName("Rebels"), -1);
        var rebel = CombatUtils.SpawnUnit(being, place, Vector3.Zero, null, isPlayer: false, assignAI: true, rotateDependingOnMap: true);
        KillingRebels_MinigameController.TryArm(rebel, "Kitchen Knife");
        rebel.Visual.TryWearDress(being.Data?.hatData);
        rebel.Object.Layer = 0;
        rebel.Object.Add<RebelsMinigameBasicAI>().Setup(_minigameController);

        // Rebels jostle each other, but sink into the player, whom they could not reach otherwise.
        var circle = MinigameSet.MakeSolid(rebel, KillingRebels_MinigameController.BodyRadius);
        (circle.Offset, circle.Touches) = (Vector2.Zero, LayerMask.Of(0));
        _spawnedCount++;
    }
}
