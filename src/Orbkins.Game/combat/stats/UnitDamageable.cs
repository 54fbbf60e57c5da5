namespace KVR;

/// <summary>A unit's damage receiver: its death counts in the running combat, if there is one.</summary>
public class UnitDamageable(Unit unit) : Damageable
{
    public override void OnDied()
    {
        base.OnDied();
        Get.Combat?.KillUnit(unit);
    }
}
