/*
 * Shows one drill place as either its soldier or an add button. A click takes a random soldier
 * from the player's army, hands him to the barracks under this place's index and has the control
 * refresh its places. Setup therefore runs repeatedly on one box.
 */
namespace KVR.UI;

/// <summary>One place at drill: a soldier, or the button that sends one there.</summary>
public sealed class SoldierTrainBoxUI : Component
{
    public SoldierBoxUI soldierBox = null!;
    public SceneObject soldierInfoObject = null!;
    public Label attackLabel = null!;
    public Button addSoldierButton = null!;

    public void Setup(BarracksControlUI control, BarracksProp barracks, Soldier? soldier, int index)
    {
        if (soldier != null)
        {
            soldierBox.Setup(soldier, onClick: null);
            attackLabel.Text = soldier.Stats.GetAttackValue().Text();
        }
        soldierInfoObject.SetActive(soldier != null);
        addSoldierButton.Visible = soldier is null;
        addSoldierButton.Interactable = !Get.Player.Army.IsEmpty();
        // Without this, handlers of earlier refreshes would pile up and one click would send
        // several soldiers.
        addSoldierButton.ClearListeners();
        addSoldierButton.Clicked += () =>
        {
            if (Get.Player.Army.Soldiers.GetRandomElement() is not { } recruit)
                return;
            barracks.AddSoldierToTrain(Get.Player, recruit, index);
            control.RefreshSoldierTrainBoxes(barracks);
        };
    }
}
