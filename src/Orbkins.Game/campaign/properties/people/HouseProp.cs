/*
 * Holds a single soldier offer, which OnTurnEnd ages and replaces and Recruit moves into the
 * owner's army. After a recruitment the place stays empty until the next turn end.
 */
namespace KVR.Campaign;

/// <summary>Room for one more, and always one soldier looking for work.</summary>
public class HouseProp() : HousingProp(room: 1)
{
    public override PropertyType MyType => PropertyType.House;
    public SoldierTemplate? AvailableSoldier { get; private set; }

    public override void OnTurnEnd()
    {
        // An offer of 10 turns survives nine turn ends and is replaced at the tenth. An empty
        // place skips the countdown and is filled at once.
        if (AvailableSoldier != null && --AvailableSoldier.RemainingTurnsToDisappear > 0)
            return;
        AvailableSoldier = new SoldierTemplateGenerator(Get.Assets.houseSoldiersDataSet, OwnerOrNone, Territory).Generate();
        if (AvailableSoldier != null)
            Log.Info($"New soldier template {AvailableSoldier.SoldierData.AssetName}, generated for {Owner.Name}.");
    }

    public void Recruit()
    {
        if (AvailableSoldier == null)
            return;
        Owner.Army.AddSoldier(AvailableSoldier.Create(Owner));
        AvailableSoldier = null;
    }

    public void Accomodate(MapActor? mapActor)
    {
        if (mapActor?.Stats.DefensiveStats is { } stats)
            stats.Health = stats.HealthMax;
    }
}
