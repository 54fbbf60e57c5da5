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

    /// <summary>Targets are picked <see cref="TargetCountToPick"/> times in a row.</summary>
    bool IsConsecutivePick { get; }

    int TargetCountToPick { get; }

    Modal TargetsHitModal { get; }

    /// <summary>Shown beside the acting unit's name.</summary>
    string AttackModalString { get; }
}
