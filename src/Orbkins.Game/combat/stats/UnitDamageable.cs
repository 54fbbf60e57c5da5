namespace KVR;

/// <summary>A unit's damage receiver: its death counts in the running combat, if there is one.</summary>
public class UnitDamageable(Unit unit) : Damageable
{
    /// <summary>The end of a combat heals everyone, so a shot that lands after it is ignored.</summary>
    public override void TakeDamage(DamageType damageType, float damageAmount, int critChance)
    {
        if (Get.Combat is not { IsEnd: true })
            base.TakeDamage(damageType, damageAmount, critChance);
    }

    public override void OnDied()
    {
        base.OnDied();
        Get.Combat?.KillUnit(unit);
    }
}
