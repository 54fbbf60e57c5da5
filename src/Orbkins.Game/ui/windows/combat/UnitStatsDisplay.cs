namespace KVR.UI;

/// <summary>Keeps some labels in step with a unit's effective stats, whichever card, weapon or buff changes them.</summary>
public abstract class UnitStatsDisplay : Component
{
    protected Unit? Unit { get; private set; }

    protected void Watch(Unit unit)
    {
        Unit = unit;
        PlayableCardItemEffect.OnAnyPlayedOn += RefreshIfTarget;
        unit.Equipments.OnPrimaryItemChanged += OnPrimaryItemChanged;
        unit.Stats.OnOffensiveStatsChanged += RefreshAfter;
        unit.Stats.OnDefensiveStatsChanged += RefreshAfter;
        Refresh(unit.Stats);
    }

    protected abstract void Refresh(StatsHandler stats);

    protected virtual void OnPrimaryItemChanged(ItemBase? item) => RefreshAfter(item);

    // The stats are the being's own, and outlive the combat.
    protected override void OnDestroy()
    {
        PlayableCardItemEffect.OnAnyPlayedOn -= RefreshIfTarget;
        Unit?.Equipments.OnPrimaryItemChanged -= OnPrimaryItemChanged;
        Unit?.Stats.OnOffensiveStatsChanged -= RefreshAfter;
        Unit?.Stats.OnDefensiveStatsChanged -= RefreshAfter;
    }

    protected void RefreshAfter<T>(T change) => Refresh(Unit!.Stats);

    void RefreshIfTarget(object? sender, PlayableCardItemEffect.PlayedOnEventArgs played)
    {
        if (played.Target == Unit)
            RefreshAfter(played);
    }
}
