namespace KVR.Combat;

// The tasks with which an unarmed unit looks for a weapon on the ground.

public sealed class HaveWeaponTask : ConditionTask<Unit>
{
    protected override bool Check() => Agent.ItemHolder?.IsHoldingWeapon() ?? false;
}

public sealed class ThereExistWeaponOnWorld : ConditionTask<Unit>
{
    // A drop that is switched off lies nowhere on the field.
    internal static ItemDrop? FindLastWeaponDrop() =>
        Scenes.Roots.SelectMany(root => root.GetAllInChildren<ItemDrop>()).LastOrDefault(drop => drop is { IsRunning: true, Item: WeaponItem });

    protected override bool Check() => FindLastWeaponDrop() != null;
}

public sealed class ChooseWeaponsOnWorldTask : ActionTask<Unit>
{
    public Variable<SceneObject> WeaponSet { get; init; } = new();

    protected override bool Execute()
    {
        if (ThereExistWeaponOnWorld.FindLastWeaponDrop() is not { } drop)
            return false;
        WeaponSet.Value = drop.Object;
        return true;
    }
}
