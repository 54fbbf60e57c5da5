namespace KVR.Combat;

/// <summary>Lets a placed turret attack the units that its scanner sees, one attack at a time.</summary>
public sealed class TurretShooter : Component
{
    const float ScanPeriod = 0.25f, Reach = 10, Breadth = 5;
    const float ReloadSeconds = 1;

    ItemSpawn _itemSpawn = null!;
    FieldOfViewRect _fov = null!;

    protected override void OnStart()
    {
        (_itemSpawn, _fov) = (Object.GetOrAdd<ItemSpawn>(), Object.GetOrAdd<FieldOfViewRect>());

        // A preview or a construction site has no item yet, and holds its fire.
        if (_itemSpawn.Item is null)
            return;
        if (_itemSpawn.Item is not TurretBuildingItem turret)
        {
            Log.Error($"{_itemSpawn.Item.Name} expected a TurretBuildingItem but it wasn't.");
            return;
        }
        if (!Object.TryGet<BuildingHealth>(out var health))
        {
            Log.Error($"{turret.Name} expected a Damageable component but there wasn't.");
            return;
        }
        health.Damageable.SetStatReference(turret.DefensiveStats);
        Object.Get<WeaponView>()?.Setup(new WeaponItem(turret.Data, turret.WeaponStats, turret.BulletData, null, WeaponVehicleHint.None), turret.BulletData);
        _fov.Setup(ScanPeriod, Reach, Breadth, allowObstacles: true);
        StartRoutine(KeepWatch(turret, health.Damageable));
    }

    IEnumerator KeepWatch(TurretBuildingItem turret, Damageable health)
    {
        while (!health.IsDead && turret.Data.performEffect is { } effect)
        {
            List<Unit> targets = [.. _fov.GetTargets().Select(seen => seen.OrNull()?.Get<Unit>()).OfType<Unit>().Where(unit => !unit.DamageReceiver.IsDead)];
            if (targets.Count == 0)
            {
                yield return Wait.Seconds(ScanPeriod);
                continue;
            }
            yield return effect.OnEffectPerformOnTarget(new IPerformEffect.Params
            {
                // No unit mans a turret, so only an effect that fires from where it stands suits one.
                MyUnit = null!,
                TargetsList = targets,
                Target = targets[0],
                Effect = effect,
                ItemSpawn = _itemSpawn,
                Item = turret,
                AttackValue = turret.WeaponStats.attack,
                CritChance = turret.WeaponStats.critChance,
            });
            yield return Wait.Seconds(ReloadSeconds);
        }
    }
}
