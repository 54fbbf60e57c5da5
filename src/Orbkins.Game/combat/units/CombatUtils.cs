namespace KVR.Combat;

/// <summary>Makes units of beings, and turns one picked unit into the units of a shape.</summary>
public static partial class CombatUtils
{
    public static Unit SpawnUnit(IUnitBeing unitBeing, Team team, int location, SceneObject? parent, bool isPlayer, bool assignAI, bool rotateDependingOnMap)
    {
        var unit = SpawnUnit(unitBeing, Vector3.Zero, Vector3.UnitX * location, parent, isPlayer, assignAI, rotateDependingOnMap);
        unit.Team = team;
        unit.Location = location;
        return unit;
    }

    /// <param name="rotateDependingOnMap">Face the middle of the field, whatever <paramref name="direction"/> says.</param>
    public static Unit SpawnUnit(
        IUnitBeing unitBeing, Vector3 position, Vector3 direction, SceneObject? parent, bool isPlayer, bool assignAI, bool rotateDependingOnMap)
    {
        var template = unitBeing.GetTemplate() ?? throw new InvalidOperationException($"{unitBeing.Name} has no template.");
        var instance = GameUtils.SpawnOnCombatMap(template, position, unitBeing.GetScaleOverride(), parent, rotateDependingOnMap);
        if (!rotateDependingOnMap)
            EulerUtils.SetLookDirection(instance, direction);

        var unit = instance.GetOrAdd<Unit>();
        unit.Setup(unitBeing);
        if (isPlayer)
            unit.SetAsPlayer();
        else if (assignAI)
            unit.SetupAIController();
        return unit;
    }
}
