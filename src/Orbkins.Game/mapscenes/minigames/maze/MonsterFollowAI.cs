namespace KVR.MapScenes;

/// <summary>Follows the orbkin with its eye only.</summary>
public sealed class MonsterFollowAI : Component
{
    public required Unit unit;

    protected override void OnUpdate() => Object.LookTo(unit.Object);
}
