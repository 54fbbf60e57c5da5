namespace KVR.UI;

/// <summary>A window of two lists of soldiers, where a click plans a soldier's move and sends his row across.</summary>
public abstract class GarrisonWindow : UIBaseController
{
    public Button closeButton = null!;

    /// <summary>Names the territory.</summary>
    public Label territoryLabel = null!;

    /// <summary>Each list with the line that it shows while it is empty.</summary>
    public readonly List<(Widget List, Widget Hint)> emptyHints = [];

    /// <summary>Leaves without moving anybody.</summary>
    public void Close()
    {
        PlayerInput.FlushSoldiersToMove();
        CloseUIScene();
    }

    /// <summary>Soldiers whom the player does not command are listed red, and cannot be clicked.</summary>
    protected void List(List<Soldier> soldiers, Template<SoldierBoxUI> template, Widget home, Widget away, List<Soldier> planned)
    {
        foreach (var soldier in soldiers)
        {
            var row = template.Spawn(home);
            row.Setup(soldier, () => Toggle(soldier, row));
            if (!Get.Player.IsASubset(soldier.Ownership))
                row.TheButton.Tinted(Color.Red).Disabled();
        }

        void Toggle(Soldier soldier, SoldierBoxUI row)
        {
            var wasPlanned = planned.Remove(soldier);
            if (!wasPlanned)
                planned.Add(soldier);
            row.Object.SetParent(wasPlanned ? home : away);
            row.SetSelected(!wasPlanned);
            ShowPlan();
        }
    }

    protected virtual void ShowPlan() => emptyHints.ForEach(each => each.Hint.Visible = each.List.Object.Children.Count == 0);
}
