/*
 * Keeps a list of soldier offers that OnTurnEnd ages and, once it is empty, refills. A tavern with
 * one soldier left of two is not topped up.
 */
namespace KVR.Campaign;

/// <summary>Up to two soldiers at a time wait here, and join for nothing.</summary>
public class TavernProp : PropertyFunctionality
{
    public override PropertyType MyType => PropertyType.Tavern;
    public List<SoldierTemplate> AvailableSoldiers { get; } = [];

    public bool Recruit(SoldierTemplate? soldierTemplate)
    {
        // Removing the offer is also the test that it still stands, so the same one cannot be
        // recruited twice.
        if (soldierTemplate == null || !AvailableSoldiers.Remove(soldierTemplate))
            return false;
        Owner.Army.AddSoldier(soldierTemplate.Create(Owner));
        return true;
    }

    public override void OnTurnEnd()
    {
        AvailableSoldiers.RemoveAll(offer => --offer.RemainingTurnsToDisappear <= 0);
        if (AvailableSoldiers.Count > 0)
            return;
        var generator = new SoldierTemplateGenerator(Get.Assets.houseSoldiersDataSet, OwnerOrNone, Territory);
        // Draws 0, 1 or 2, as the upper bound is left out. The loop also ends at the first null,
        // as when the tavern has no owner.
        for (var left = MathLib.RandValue(0, 3); left > 0 && generator.Generate() is { } offer; left--)
            AvailableSoldiers.Add(offer);
    }

    public override void OnDemolished() => AvailableSoldiers.Clear();
}
