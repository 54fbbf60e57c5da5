namespace KVR.UI;

/// <summary>The window of one actor's stats, inventory and army. Every change goes straight to the actor.</summary>
public sealed class StatsInventoryControlUI : UIBaseController
{
    public required StatsPanelUI statsPanelUI;
    public required InventoryPanelUI inventoryPanelUI;
    public required ArmyPanelUI armyPanelUI;

    /// <summary>False when the actor may only be looked at.</summary>
    public bool CanInteract { get; private set; }

    protected override void OnEnable() => GameUI.OnStatsInventoryUILoaded += Fill;

    protected override void OnDisable() => GameUI.OnStatsInventoryUILoaded -= Fill;

    void Fill(object? sender, GameUI.StatsInventoryLoadEventArgs e)
    {
        if (IsLoaded || e.target is not { } target)
            return;

        CanInteract = e.canInteract;
        statsPanelUI.Setup(this, target);
        inventoryPanelUI.Setup(this, target);
        armyPanelUI.Setup(this, target);
        IsLoaded = true;
    }
}
