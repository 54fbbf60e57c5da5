namespace KVR.World;

/// <summary>A general on offer at a military academy.</summary>
public class GeneralTemplate
{
    public static event Action<General>? OnAnyCreated;

    public int HereUntilTurn { get; set; } = 10;
    public int RemainingTurnsToDisappear { get; set; } = 10;
    public int TotalTurnToRecruit { get; set; } = 2;
    public int RemainingTurnsToRecruit { get; set; } = 2;
    public int GoldCost { get; set; } = 100;
    public int Wage { get; set; } = 100;
    public int Attack { get; set; } = 10;
    public int Defense { get; set; } = 5;
    public int HealthMax { get; set; } = 50;
    public int PortraitIndex { get; set; } = DrawPortraitIndex();

    /// <summary>Puts the general on the map. Paying for him is the academy's business.</summary>
    public General Create(Country owner, Country? nationality, Territory? territory)
    {
        var general = new General(Get.CM, owner, nationality, territory, null, -1) { Upkeep = Wage, PortraitIndex = PortraitIndex };
        var dress = CoreUtils.GetRandomElement(owner.Data?.generalDresses ?? []);
        general.Equipments.EquipDress(dress, Equipments.ItemEquipTag.AddToInventory);
        general.Stats.OffensiveStats.Attack = Attack;
        general.Stats.DefensiveStats.Defense = Defense;
        general.Stats.DefensiveStats.Health = general.Stats.DefensiveStats.HealthMax = HealthMax;
        general.Gold.Value = GoldCost;
        OnAnyCreated?.Invoke(general);
        return general;
    }

    /// <summary>Seeded by the campaign, so all the offers of one campaign share a face.</summary>
    static int DrawPortraitIndex()
    {
        int count = AssetBank.GetAllGeneralPortraits()?.Count ?? 0;
        return count < 2 ? 0 : new Random(Get.CM?.BaseSeed ?? 0).Next(count - 1);
    }
}
