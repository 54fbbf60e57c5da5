namespace KVR.Campaign;

/// <summary>Stands on the world map for as long as its battle lasts.</summary>
public class BattleMarker : Component
{
    public event Action? OnSetup;

    public Battle? TheBattle { get; private set; }

    public void Setup(Battle battle)
    {
        TheBattle = battle;
        battle.OnBattleEnd += Object.Destroy;
        OnSetup?.Invoke();
    }

    protected override void OnDestroy() => TheBattle?.OnBattleEnd -= Object.Destroy;
}
