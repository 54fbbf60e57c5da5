/*
 * Changes or lists parts of the running campaign by command: research, reserves, a quest, citizens
 * and portraits. Commands that take a name look it up first and do nothing more when there is no
 * such country or settlement. The listings go to the log through LogCitizens, and the portraits
 * through ShowPortraits, which other classes of the program can call too.
 */
using static KVR.DevTools.CommandUtils;

namespace KVR.DevTools;

public static class CampaignCommands
{
    /// <summary>Accepted, and does nothing: saving is the HUD's.</summary>
    [Command]
    public static void SaveCampaign()
    {
    }

    [Command]
    public static void ResearchAll([CountryName] string countryName)
    {
        if (GetCountry(countryName) is not { Data: { } data } country)
            return;
        // A country may lack any of the four trees; a missing one counts as having no research.
        ResearchTreeNodeGraph?[] trees = [data.weaponsResearchTree, data.vehiclesResearchTree, data.planesResearchTree, data.militaryDoctrinesResearchTree];
        foreach (var node in trees.SelectMany(tree => tree?.GetAllResearch() ?? []))
            country.ResearchUnlockStatus.SetResearchUnlocked(node.researchData, true);
    }

    [Command]
    public static void AddRes([CountryName] string countryName, ResourceType resource, int amount)
    {
        // An enum variable can hold a number that has no name, such as a cast one, and this keeps
        // it away from the reserves. The amount is passed on as given, a negative one too.
        if (Enum.IsDefined(resource))
            GetCountry(countryName)?.GetReserve(resource).Add(amount);
    }

    [Command]
    public static void CreateTestQuest()
    {
        // The second actor in the lookup gives the quest. With fewer than two actors, or without a
        // player, nothing happens.
        if (Get.CM is { MapActorsLookup: [_, var giver, ..], PlayerSpecific: { } player })
            Get.Assets.test_quest.ActivateQuest(player, giver);
    }

    [Command]
    public static void LogCallableCitizensNearMe() => LogCitizens(MapActorUtils.GetMapActorsAroundMe(Player, 10));

    [Command]
    public static void LogCallableCitizensNearSettlement(string territoryId)
    {
        // Searches within 20 of the settlement, where the command above searches within 10 of the
        // player.
        if (GetSettlement(territoryId) is { } territory)
            LogCitizens(MapActorUtils.GetCitizensInsideCircle(territory.GetPosition(), 20));
    }

    [Command]
    public static void LogCountryResearchTree([CountryName] string countryName)
    {
        if (GetCountry(countryName)?.Data?.weaponsResearchTree?.GetFirstNode() is not { } root)
            return;
        // Trees are laid out from their root, so it always stands at the origin.
        Log.Info($"Initial node:{root}, (0.00, 0.00)");
        foreach (var next in root.GetAllChild())
            Log.Info($"Next node (1): {next}");
    }

    /// <summary>
    /// The list is copied, so the portrait creator works on a list of its own and not on the
    /// campaign's lookup.
    /// </summary>
    [Command]
    public static void CreatePortraitOfEveryone() => ShowPortraits([.. Get.CM.MapActorsLookup]);

    /// <summary>Photographs the actors and puts each portrait in some picture of the interface.</summary>
    internal static void ShowPortraits(List<MapActor> actors) => new PortraitCreator(actors, (_, _, portrait) =>
    {
        // Pictures are searched for again at each portrait, as the interface may have changed in
        // between. One is drawn by chance, so a later portrait can replace an earlier one; with no
        // picture on screen the portrait is dropped.
        if (Scenes.FindAll<Image>() is { Count: > 0 } images)
            images[Dice.Range(0, images.Count)].Sprite = portrait;
    }).Create();

    static void LogCitizens(List<MapActor> actors) =>
        Log.Info(actors.Count == 0 ? "No citizen near me" : $"[{actors.Count}] Citizen near me: {string.Join(", ", actors.Select(actor => actor.Name))}");
}
