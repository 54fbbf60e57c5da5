namespace KVR.Combat;

/// <summary>Holds the variables that all trees of a combat may share. The present trees need none.</summary>
public sealed class CombatBlackboard : SceneSingleton<CombatBlackboard>
{
    public Blackboard blackboard = new();

    public Blackboard Blackboard => blackboard;

    public void Setup() => Get.Combat.OnCombatInitialized += AddVariables;

    public void AddVariables()
    {
    }
}
