namespace KVR.Combat;

public static class CombatUtils
{
    public static Unit SpawnUnit(IUnitBeing unitBeing, Vector3 position, Vector3 direction, SceneObject? parent, bool isPlayer, bool assignAI, bool rotateDependingOnMap)
    {
        var unit = new SceneObject("Unit", parent) { Position = position }.Add<Unit>();
        unit.Object.Add(new CircleShape { Radius = 2, Offset = new(0, 2) });
        OrbkinDrawing.Build(unit.Object);
        unit.Setup(unitBeing);
        return unit;
    }
}
