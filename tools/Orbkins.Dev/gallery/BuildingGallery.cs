/*
 * Opens the buildings' windows in a game under way and clicks through them until they have
 * something to show. Of makes a page from a building type, a suffix for the name and the clicks,
 * which run in the order given. The academy's training and the tavern need their building changed
 * before the window opens, so their pages do that first.
 */
using static KVR.Campaign.PropertyType;

namespace KVR.Dev;

/// <summary>The buildings' windows, each with something going on in it.</summary>
sealed class BuildingGallery : Gallery
{
    public override IEnumerable<Page> Pages =>
    [
        .. new[] { AppleFarm, CoalMine, IronMine, GoldMine, OilRefinery, MilitaryAcademy }.Select(type => Of(type, "")),
        Of(SteelMill, "", "More iron", "More iron", "More coal", "More scrap-metal"),
        Of(Shop, "", "Trench Shovel"),
        Of(Shop, "-sell", "shop-goods", "ShopSlot(Copy)"),
        Of(PropertyType.Bank, ""),
        Of(MilitaryBase, "", "RecruitBox(Copy)", "recruit", "Accept", "military-base-regiments"),
        Of(MilitaryBase, "-queue", "RecruitBox(Copy)", "recruit", "Accept", "military-base-regiments", "recruit", "Accept", "RecruitBox(Copy)"),
        Of(TankFactory, "", [.. Order, .. Order, "ProductInQueueBox(Copy)"]),
        Of(PlaneFactory, "", [.. Order, "factory-models", "ProductProduceBox(Copy)"]),
        Of(TankFactory, "-idle"),
        Of(ResearchCenter, "", "Trench Gun", "research-start", "Accept", "popup-ok", "Scoped Mosin"),
        Of(ResearchCenter, "-tanks", "research-tanks", "Tiger"),
        Of(ResearchCenter, "-planes", "research-planes"),
        Of(ResearchCenter, "-doctrines", "research-doctrines", "Logistics"),
        MidGame.Page("MilitaryAcademyUI-training", driver =>
        {
            // The recruit is chosen on the building itself, before its window is opened. At least
            // one general must be available.
            var academy = MidGame.Building(MilitaryAcademy).As<MilitaryAcademyProp>()!;
            academy.ChooseRecruit(academy.AvailableGenerals[0]);
            MidGame.OpenBuilding(driver, MilitaryAcademy);
        }),
        MidGame.Page("TavernUI", driver =>
        {
            var tavern = MidGame.Building(Tavern).As<TavernProp>()!;
            // Ends the turn for the tavern alone, and relies on that to bring in soldiers until
            // two are on offer.
            while (tavern.AvailableSoldiers.Count < 2)
                tavern.OnTurnEnd();
            MidGame.OpenBuilding(driver, Tavern);
        }),
        MidGame.Page("CitizenConversationsUI", _ => GameUI.OpenCitizenConversationsUI(MidGame.Nation("Belgium"))),
    ];

    /// <summary>
    /// The clicks that order one product. The tank page runs them twice, then clicks a product in
    /// the queue.
    /// </summary>
    static string[] Order => ["factory-models", "ProductProduceBox(Copy)", "factory-produce", "Accept"];

    /// <summary>
    /// The variant keeps pages of one building apart, as in TankFactoryUI and TankFactoryUI-idle;
    /// the gallery names its picture files after them.
    /// </summary>
    static Page Of(PropertyType type, string variant, params string[] clicks) => MidGame.Page($"{type}UI{variant}", driver =>
    {
        MidGame.OpenBuilding(driver, type);
        foreach (var click in clicks)
            driver.Click(click);

        // Notices float away.
        driver.Wait(clicks.Length > 0 ? 4 : 0);
    });
}
