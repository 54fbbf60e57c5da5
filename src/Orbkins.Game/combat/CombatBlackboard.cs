namespace KVR.Combat;

/// <summary>What the automatic fighters of a combat share.</summary>
public sealed class CombatBlackboard : SceneSingleton<CombatBlackboard>
{
    public CombatManager? CombatManager { get; private set; }

    public void Setup() => CombatManager = Get.Combat;
}
