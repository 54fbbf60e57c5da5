namespace KVR.Items.Effects;

/// <summary>What a unit's attack does: how its targets are picked and what happens to each.</summary>
public interface IPerformEffect
{
    /// <summary>The shape in which one pick takes its targets.</summary>
    enum Modal
    {
        Single,
        Rect2x1,
        Rect3x1,
        Rect2x2,
        Rect3x3,
        Row,
        Column,
        All,
    }

    /// <summary>One pick of targets, with the attacker's values as they were when it was made.</summary>
    class Params
    {
        const float StrikingDistance = 5;

        public required Unit MyUnit { get; init; }
        public required List<Unit> TargetsList { get; init; }

        /// <summary>The one of the targets that is being handled.</summary>
        public Unit Target { get; set; } = null!;

        public required IPerformEffect Effect { get; init; }

        /// <summary>The held item as it is shown; null for a vehicle.</summary>
        public ItemSpawn? ItemSpawn { get; init; }

        public ItemBase? Item { get; init; }
        public ItemData? ItemData => Item?.Data;
        public ItemAttrib? Attribs => ItemData?.itemAttrib;
        public float AttackValue { get; init; }
        public int CritChance { get; init; }

        public IEnumerator WalkToTarget() => MyUnit.Move(Target.Position, StrikingDistance, stabilizeAtEnd: false, Unit.MOVE_SPEED);

        public void HurtTarget(DamageType damageType) => Target.DamageReceiver.TakeDamage(damageType, AttackValue, CritChance);
    }

    /// <summary>Targets are picked <see cref="TargetCountToPick"/> times in a row.</summary>
    bool IsConsecutivePick { get; }

    int TargetCountToPick { get; }

    Modal TargetsHitModal { get; }

    UseOn UseOnType { get; }

    /// <summary>Shown beside the acting unit's name.</summary>
    string AttackModalString { get; }

    /// <summary>Runs at the start of every pick.</summary>
    IEnumerator OnInit(Params effectParams);

    IEnumerator OnEffectPerformOnTarget(Params effectParams);

    /// <summary>Runs once, after the last pick.</summary>
    IEnumerator OnExitPerform(Params effectParams);

    /// <summary>Whether the unit may yet take health off the target. A combat in which nobody can is over.</summary>
    bool CanHurt(Unit unit, Unit target);
}
