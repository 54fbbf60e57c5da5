namespace KVR;

/// <summary>Applies damage and healing to a <see cref="KVR.DefensiveStats"/> and announces every change.</summary>
public class Damageable
{
    public readonly record struct TakeDamageEventArgs(
        bool IsCritical, float NetDamage, float Health, float HealthMax, DamageType DamageType);

    public event Action<TakeDamageEventArgs>? OnTakeDamage;
    public event Action<TakeDamageEventArgs>? OnHeal;
    public event Action<TakeDamageEventArgs>? OnHealthChanged;
    public event Action? OnHealthReachedZero;

    bool _setupComplete;

    public DefensiveStats DefensiveStats { get; private set; } = new();

    /// <summary>Stays set even when health is raised again.</summary>
    public bool IsDead { get; private set; }

    /// <summary>Binds the stats to work on. Until then damage, healing and setting health are ignored.</summary>
    public void SetStatReference(DefensiveStats defensiveStats)
    {
        DefensiveStats = defensiveStats;
        _setupComplete = true;
    }

    /// <param name="critChance">The chance, in per cent, that the damage doubles.</param>
    public virtual void TakeDamage(DamageType damageType, float damageAmount, int critChance)
    {
        if (!_setupComplete || DefensiveStats.Health <= 0)
            return;

        int damage = CalculateDamage(damageType, damageAmount);
        bool isCritical = Dice.Range(0, 100) < critChance;
        if (isCritical)
            damage *= 2;

        DefensiveStats.Health = Math.Max(0, DefensiveStats.Health - damage);
        var hit = new TakeDamageEventArgs(isCritical, damage, DefensiveStats.Health, DefensiveStats.HealthMax, damageType);

        // A listener that fails must not keep the death from being counted: no later hit would count it.
        Guard.Raise(OnTakeDamage, listener => listener(hit));
        if (DefensiveStats.Health <= 0)
            OnDied();
    }

    /// <summary>The damage before the critical roll. Lost battles can drive an attack below 0; it never heals.</summary>
    public int CalculateDamage(DamageType damageType, float damageAmount) =>
        Math.Max(0, (int)((1 - GetResistance01(damageType)) * damageAmount * (1 + GetWeakness01(damageType))));

    /// <summary>Reports the amount asked for, even when less was missing. A negative amount counts as 0.</summary>
    public virtual void Heal(int healAmount)
    {
        if (!_setupComplete || IsFullHealth())
            return;

        healAmount = Math.Max(0, healAmount);
        DefensiveStats.Health += Math.Min(healAmount, DefensiveStats.HealthMax - DefensiveStats.Health);
        OnHeal?.Invoke(new(false, healAmount, DefensiveStats.Health, DefensiveStats.HealthMax, DamageType.None));
    }

    public void SetHealth(int amount)
    {
        if (!_setupComplete)
            return;

        DefensiveStats.Health = Math.Max(0, Math.Min(amount, DefensiveStats.HealthMax));
        OnHealthChanged?.Invoke(new(false, 0, amount, DefensiveStats.HealthMax, DamageType.None));
    }

    public bool IsFullHealth() => DefensiveStats.Health >= DefensiveStats.HealthMax;

    public virtual void OnDied()
    {
        IsDead = true;
        Guard.Raise(OnHealthReachedZero);
    }

    public float GetResistance01(DamageType type) => Maths.Clamp01(DefensiveStats.DamageResistance.GetValueOrDefault(type));

    public float GetWeakness01(DamageType type) => Maths.Clamp01(DefensiveStats.DamageWeakness.GetValueOrDefault(type));

    /// <summary>The resistance in per cent.</summary>
    public float GetResistance(DamageType type) => GetResistance01(type) * 100;

    /// <summary>The weakness in per cent.</summary>
    public float GetWeakness(DamageType type) => GetWeakness01(type) * 100;
}
