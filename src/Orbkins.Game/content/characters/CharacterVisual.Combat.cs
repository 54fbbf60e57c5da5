/*
 * Turns the events of one combat unit into animation, sound, particles, faces and floating
 * numbers. FollowUnit is called when the holder is given a being and is itself a Unit; it
 * subscribes the Show methods to the unit and its damage receiver. StopFollowingUnit takes those
 * handlers off again, before another unit is followed and when the drawing is destroyed.
 */
namespace KVR.Content;

// What the orbkin does when its holder is a combat unit.
public sealed partial class CharacterVisual
{
    const string SoundCategory = "feedback";

    /// <summary>
    /// Set and cleared together with _damageReceiver; both are null while no unit is followed.
    /// </summary>
    Unit? _unit;
    Damageable? _damageReceiver;

    void FollowUnit(Unit unit)
    {
        // A holder can announce a character more than once, and without this each hit would then
        // be shown twice.
        StopFollowingUnit();
        (_unit, _damageReceiver) = (unit, unit.DamageReceiver);
        _damageReceiver.OnTakeDamage += ShowHit;
        _damageReceiver.OnHealthReachedZero += ShowDeath;
        _damageReceiver.OnHeal += ShowHealing;
        unit.OnAttackAnimation += Unit_OnAttackAnimation;
        unit.OnSleepAnimation += ShowSleep;

        // A card puts its accessory on the unit's own equipment, which goes when the unit does.
        unit.Equipments.OnReservedAccessoryChanged += ChangeReservedAccessory;
    }

    void StopFollowingUnit()
    {
        if (_unit is null || _damageReceiver is null)
            return;
        _damageReceiver.OnTakeDamage -= ShowHit;
        _damageReceiver.OnHealthReachedZero -= ShowDeath;
        _damageReceiver.OnHeal -= ShowHealing;
        _unit.OnAttackAnimation -= Unit_OnAttackAnimation;
        _unit.OnSleepAnimation -= ShowSleep;
        (_unit, _damageReceiver) = (null, null);
    }

    public void Unit_OnAttackAnimation(DamageType damageType)
    {
        if (Animator is { } animator)
            animator.SetTrigger(damageType == DamageType.Melee ? OrbkinClips.AttackMelee : OrbkinClips.Attack);
        else
            Log.Error($"{_unitBeing}: nAnimator is null. Cannot play attack animation.");
    }

    void ShowSleep()
    {
        Animator?.SetTrigger(OrbkinClips.Sleep);
        Get.Assets.sleepDamageTextTemplate.Spawn(null, middlePoint.Position).Get<FloatingNumber>()?.Text = "Zzz..";
        AudioManager.PlayRandomPitch(SoundCategory, "sleep", 1.3f, 1.5f);
    }

    void ShowHit(Damageable.TakeDamageEventArgs hit)
    {
        // Only a negative amount is skipped; a hit of 0 still plays in full, with its number.
        if (hit.NetDamage < 0)
            return;

        AudioManager.PlayRandomPitch(SoundCategory, hit.IsCritical ? "grunt_critical" : $"grunt_{Dice.Range(1, 4)}", 1.4f, 1.5f);
        if (hit.IsCritical)
            AudioManager.PlayRandomPitch(SoundCategory, "critical", 0.5f, 1.2f);

        Tween.PunchPosition(Object, Vector3.UnitY * 2, 0.3f).Eased(Ease.InElastic);
        Animator?.SetTrigger(OrbkinClips.Hit);
        // Does nothing while the eyes are already surprised, so a second hit within the half
        // second does not prolong the look.
        SetEyeForSomeTime(EyeData.Type.Surprised, 0.5f);
        ParticlePoolSystem.Instance?.Spawn(hit.IsCritical ? "BloodUltra" : "Blood", middlePoint.Position, Vector3.Zero);
        if (CombatParticles.ImpactOf(hit.DamageType) is { } impact)
            ParticlePoolSystem.Instance?.Spawn(impact, middlePoint.Position);
        // _unit is set here, because this handler is subscribed only while a unit is followed.
        GameUtils.ShowDamageNumbersOnTakeDamage(_unit!, middlePoint.Position, hit.NetDamage, hit.DamageType, hit.IsCritical);
    }

    void ShowHealing(Damageable.TakeDamageEventArgs healing) => GameUtils.ShowDamageNumbersOnHeal(middlePoint.Position, healing.NetDamage);

    void ShowDeath()
    {
        CloseEyes();
        Animator?.SetTrigger(OrbkinClips.Dead);
        // Fades the body alone, from full to a fifth of its opacity in half a second; dresses and
        // eyes keep theirs.
        Tween.Value(this, 1f, 0.2f, 0.5f, alpha => bodySpriteRenderer.Color = Color.White.WithAlpha(alpha));
    }
}
