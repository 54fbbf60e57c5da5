/*
 * Supplies the stores and equipment of a wartime nation, and helpers for panzers, generals and
 * garrisons that subclasses call with their own counts and territory ids.
 * CountryStartData.Initialize sets the country first and then runs the steps in a fixed order, so
 * the helpers that use it work only from within those steps.
 */
namespace KVR.Campaign;

/// <summary>What the great powers of 1939 have in common: they start armed and dug in.</summary>
public abstract class WartimeStartData : CountryStartData
{
    protected override void GiveResources() => GiveStores(gold: 6000, materials: 100, scrapMetal: 100);

    protected override void GiveItems()
    {
        foreach (var weapon in MakeItems("Kar98", "M1934"))
            country.Equipments.EquipItem(weapon, Equipments.ItemEquipTag.AddToInventory);
        foreach (var item in MakeItems("Apple", "Toxic Gas"))
            country.Inventory.AddItem(item);
    }

    protected void GivePanzers(int count)
    {
        // Without the asset the nation starts with no panzers, but its other steps still run.
        if (!AssetBank.TryFindSoldierDataByName("Panzer", out var panzer))
        {
            Log.Error($"{AssetName} needs the soldier type Panzer.");
            return;
        }
        for (var i = 0; i < count; i++)
            country.Army.AddSoldier(panzer.CreateSoldier(country.Data, country));
    }

    /// <summary>
    /// ToList creates the generals at once. A lazy query would create none for a caller that
    /// ignores the result, and new ones each time it was enumerated.
    /// </summary>
    protected List<General> AppointGenerals(params string[] territoryIds) =>
        OnMap(territoryIds)
            .Select(territory => new GeneralTemplateGenerator(country, territory).Generate().Create(country, country, territory))
            .ToList();

    /// <summary>Posts one to four soldiers in each territory that has an owner, until a garrison refuses one.</summary>
    protected static void PostGarrisons(params string[] territoryIds)
    {
        foreach (var territory in OnMap(territoryIds))
        {
            if (territory.OwnerCountry is not { } owner)
                continue;
            for (var left = Dice.Range(1, 5); left > 0; left--)
            {
                // The soldier belongs to the territory's owner, which need not be the nation being
                // set up.
                var soldier = Get.Assets.testSoldier.CreateSoldier(owner.Data, owner);
                // A refusal also ends the posting for the ids that follow, so their order matters.
                if (!territory.CanAddGarrison(soldier, out _))
                    return;
                territory.AddGarrison(soldier);
            }
        }
    }

    static IEnumerable<IStorable?> MakeItems(params string[] names)
    {
        foreach (var name in names)
        {
            // A name without an asset is skipped silently.
            if (AssetBank.TryFindItemDataByName(name, out var data))
                yield return data.CreateStorableItem();
        }
    }
}
