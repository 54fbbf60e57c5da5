/*
 * Runs developer commands on map actors: their armies, place, gold, jailing and offices. Names are
 * resolved by CommandUtils, where "p" means the player. Commands that go through RequireActor stop
 * with a CommandException on an unknown name, while those that call GetActor themselves quietly do
 * nothing. The moving commands meet in Move and those that create generals in AppointGeneral, and
 * both ignore a missing territory.
 */
using static KVR.DevTools.CommandUtils;

namespace KVR.DevTools;

public static class MapActorCommands
{
    [Command]
    public static void AddSoldier([MapActorName] string actorName, [SoldierName] string soldierName)
    {
        var actor = RequireActor(actorName);
        if (!AssetBank.TryFindSoldierDataByName(soldierName, out var data))
            throw new CommandException($"Soldier data with name {soldierName} not found.");
        // An actor without a country passes null as the soldier's country data.
        actor.Army.AddSoldier(data.CreateSoldier(actor.MyCountry?.Data, actor));
        Log.Info($"[+] Added soldier {soldierName} to {actorName}'s army.");
    }

    [Command]
    public static void LogMyArmyInformation([MapActorName] string actorName)
    {
        var soldiers = RequireActor(actorName).Army.Soldiers;
        // With no soldiers the loop below has nothing to visit, so the "no army" line is the whole
        // output.
        Log.Info(soldiers.Count == 0 ? $"[+] {actorName} has no army." : $"{actorName} Army Information:");
        foreach (var soldier in soldiers)
        {
            Log.Info($"[+] Soldier: {soldier.Data.AssetName}, \nAttack: {soldier.Stats.GetAttackValue().Text()}, "
                + $"\nHealth: {soldier.Stats.GetHealthValue().Text()}\nWeapon: {soldier.Equipments.PrimaryItem?.Name ?? "None"}"
                + $"\nInventory: {soldier.Inventory.GetItemsNullRemoved().Count()} items");
        }
    }

    [Command]
    public static void MovePlayerToSelectedTerritory() => MoveActorToSelectedTerritory(Player.Name);

    [Command]
    public static void MoveActorToSelectedTerritory([MapActorName] string actorName) => Move(actorName, SelectedTerritory);

    /// <summary>
    /// The territory is looked up by id, which is also what the TerritoryName suggestions offer.
    /// </summary>
    [Command]
    public static void MoveActor([MapActorName] string actorName, [TerritoryName] string territoryName) => Move(actorName, GetSettlement(territoryName));

    /// <summary>
    /// One country serves as both owner and nationality. AddGeneralOnSelectedTerritory lets the two
    /// differ.
    /// </summary>
    [Command]
    public static void AddGeneral([CountryName] string countryName, [TerritoryName] string territoryName) =>
        AppointGeneral(countryName, countryName, GetSettlement(territoryName));

    [Command]
    public static void AddGeneralOnSelectedTerritory([CountryName] string countryName, [CountryName] string nationality) =>
        AppointGeneral(countryName, nationality, SelectedTerritory);

    [Command]
    public static void SendToJail([MapActorName] string citizenName)
    {
        if (GetActor(citizenName) is { } actor)
            JailUtils.SendToJail(actor, actor.MyCountry);
    }

    [Command]
    public static void CreatePortraitOf([MapActorName] string citizenName)
    {
        if (GetActor(citizenName) is { } actor)
            CampaignCommands.ShowPortraits([actor]);
    }

    [Command]
    public static void AddGold([MapActorName] string citizenName, int amount) => GetActor(citizenName)?.Gold.Add(amount);

    /// <summary>Accepted, and does nothing.</summary>
    [Command]
    public static void SetAsGeneral([MapActorName] string citizenName)
    {
    }

    [Command]
    public static void SetAsGovernorOfRandomSettlement([MapActorName] string citizenName)
    {
        // The settlement comes from the player's territories, whoever the actor is. A null or
        // empty list ends the command here, before an index is drawn.
        if (GetActor(citizenName) is not { } actor || Player.Territories is not { Count: > 0 } territories)
            return;
        var chosen = territories[Dice.Range(0, territories.Count)];
        chosen.SetGovernor(actor);
        // Logs the governors of the owner's whole country, not just the new one. Without an owner
        // the empty list makes the loop do nothing.
        foreach (var (territory, governor) in chosen.OwnerCountry?.Governors ?? [])
            Log.Info($"{territory.Name} ==> {governor.Name}");
    }

    /// <summary>Accepted, and does nothing.</summary>
    [Command]
    public static void SpawnCitizenOnCursor(string citizenName, [CountryName] string countryName)
    {
    }

    static MapActor RequireActor(string name) => GetActor(name) ?? throw new CommandException($"Actor with name {name} not found.");

    static void Move(string actorName, Territory? territory)
    {
        if (territory != null)
            GetActor(actorName)?.MoveEnterTerritory(territory);
    }

    static void AppointGeneral(string ownerName, string nationalityName, Territory? territory)
    {
        // The generator makes a template for the owner and territory, Create turns it into a
        // general of the given nationality, and SpawnView gives that general a figure under the
        // root.
        if (territory != null && (GetCountry(ownerName), GetCountry(nationalityName)) is ({ } owner, { } nationality))
            new GeneralTemplateGenerator(owner, territory).Generate().Create(owner, nationality, territory).SpawnView(Get.RootParent);
    }
}
