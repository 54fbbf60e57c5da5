/*
 * Shows the garrison of a selected territory, or of the one where a selected actor stands, and
 * hides for a selected territory without soldiers. Both selection handlers pass the territory to
 * Select, while SetupGarrisonView fills the power, count and soldier rows. Its two buttons follow
 * separate rules: adding needs an actor on the spot, while moving normally needs soldiers of the
 * player in the garrison.
 */
namespace KVR.UI;

/// <summary>The soldiers stationed in the selected territory, or where the selected actor stands.</summary>
public sealed class TerritoryInfoGarrisonPanelUI : GarrisonPanel
{
    /// <summary>A larger garrison is not searched for the player's soldiers.</summary>
    const int MostSoldiersScanned = 200;

    public Label garrisonCountLabel = null!;
    public Label powerLabel = null!;
    public Button moveGarrisonButton = null!;
    public SoldierPageScrollView pageView = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        moveGarrisonButton.Clicked += () =>
        {
            if (_selectedTerritory is not null)
                GameUI.OpenGarrisonMovementUI(_selectedTerritory);
        };
    }

    protected override void Clicks_OnTerritorySelected(Territory? t)
    {
        if (t is null || !t.HasGarrison())
        {
            Hide();
            return;
        }
        Select(t);
        Watch(clicks.SelectedMapActor);
    }

    protected override void Clicks_OnMapActorSelected(MapActor? actor)
    {
        if (actor?.InsideTerritory is { } t && t.HasGarrison())
            Select(t);
    }

    protected override void OnArrival(Territory t) => addGarrisonButton.Visible = true;

    protected override void SetupGarrisonView(Territory t)
    {
        panel.Visible = true;
        powerLabel.Text = t.CalculateGarrisonPower().Text();
        garrisonCountLabel.Text = $"{t.Garrison.Count}";
        pageView.Setup(t.Garrison, (soldier, row) => row.Get<SoldierBoxUI>()!.Setup(soldier, () => GameUI.OpenSoldierInfoUI(soldier, soldier.Data)));
        addGarrisonButton.Visible = t.ActorsInside.Exists(actor => actor.IsPlayerOrPlayable());
        // Reads addGarrisonButton.Visible, so it must follow the line above. With 200 soldiers the
        // list is searched; with 201 the move button merely copies the add button's state.
        moveGarrisonButton.Visible = t.Garrison.Count > MostSoldiersScanned
            ? addGarrisonButton.Visible
            : t.Garrison.Exists(soldier => soldier.IsOwnedByPlayerOrItsSubset());
    }
}
