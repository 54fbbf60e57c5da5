namespace KVR.UI;

/// <summary>One side in the result window: its leading nation, glad or downcast, and the soldiers it lost.</summary>
public sealed class BattleResultSide
{
    public Widget root = null!;
    public Image orbkinImage = null!;
    public Widget trophy = null!;
    public Label nameLabel = null!;
    public Label lossesLabel = null!;

    public void Show(OrderedDictionary<Country, List<IUnitBeing>> sides, Territory territory, bool won)
    {
        // A nation that fell with this battle has left it.
        root.Visible = sides.Count > 0;
        if (sides.Keys.FirstOrDefault() is not { } leader)
            return;

        orbkinImage.Show(leader, won ? EyeData.Type.Happy : EyeData.Type.Sad);
        trophy.Visible = won;
        nameLabel.Text = leader.Name;
        var soldiers = sides.Values.SelectMany(beings => beings).OfType<Soldier>().ToList();
        var fallen = soldiers.Count(soldier => !territory.HasGarrison(soldier) && soldier.Ownership?.Army.HasSoldier(soldier) != true);
        lossesLabel.Text = $"{fallen} / {soldiers.Count}";
    }
}
