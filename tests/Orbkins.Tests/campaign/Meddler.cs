/*
 * Drives a campaign with random actions, so that tests reach states which orderly play seldom
 * makes. Play lets each nation build, use its buildings, change taxes and take puppets, then
 * marches actors and settles some battles. EndTurn first clears the player's battles, since the
 * turn can't end while one is pending, and then passes the turn. Both finish with KeepPlayerAlive,
 * because a dead player could not carry on. Chance and Pick make the random choices, so a seeded
 * game can be repeated.
 */
namespace KVR.Tests.Campaign;

/// <summary>Does for every nation what a restless player might, so that a campaign reaches its odd corners.</summary>
sealed class Meddler(TestGame game)
{
    public void Play()
    {
        // Copies are looped over here and below, since these actions may change the live lists,
        // and a List that changes during a foreach throws.
        foreach (var country in game.Campaign.Countries.ToList())
        {
            Build(country);
            foreach (var property in country.Territories.SelectMany(territory => territory.Properties).ToList())
            {
                if (!property.IsBeingBuilt && Chance(25))
                    Use(country, property.Functionality);
            }
            if (Chance(10))
                country.PolicyCentre.SetTaxRate(Dice.Range(0, 11));
            // Neither side may already be a puppet, but a nation that has puppets of its own can
            // still become one.
            if (Chance(2) && Pick(game.Campaign.Countries) is { } other && other != country
                && !other.Diplomacy.AmIPuppet() && !country.Diplomacy.AmIPuppet())
                country.Diplomacy.AddPuppet(other);
        }
        foreach (var actor in game.Campaign.MapActorsLookup.ToList())
            March(actor);

        // The player must settle a battle before the turn can end; the others' are sometimes left pending.
        foreach (var battle in game.Campaign.Battles.Where(battle => Chance(20)).ToList())
            new BattleResolver(battle).AutomaticResolve(Get.Turn);
        // A battle settled just above may have killed the player.
        KeepPlayerAlive();
    }

    public void EndTurn()
    {
        // A loop and not a single check: if the battle kills the player, KeepPlayerAlive passes
        // the role to another nation, which may be in a battle of its own.
        while (Get.Player.InBattle is { } battle)
        {
            new BattleResolver(battle).AutomaticResolve(Get.Turn);
            KeepPlayerAlive();
        }
        game.EndTurn();
        KeepPlayerAlive();
    }

    /// <summary>Makes sure of a death, hospital or no hospital, where the dice may have spared everyone.</summary>
    public void ToppleARival()
    {
        if (game.Campaign.Countries.Find(country => country != Get.Player) is not { } rival)
            return;
        // The lands go to the rebels before the kill, so that no hospital of the rival's is left
        // to save it. The list is copied because SetOwnership changes it.
        rival.Territories.ToList().ForEach(territory => territory.SetOwnership(game.Campaign.Rebels));
        rival.GotKilled();
    }

    void KeepPlayerAlive()
    {
        // The role passes to the first nation in the list. At least one must remain, as the index
        // throws on an empty list.
        if (Get.Player.IsDead)
            game.Campaign.SetPlayer(game.Campaign.Countries[0]);
    }

    static void Build(Country country)
    {
        // Pick gives null for a nation without land, which ends the method here.
        if (!Chance(40) || Pick(country.Territories) is not { } territory)
            return;
        // A land with a building site loses it instead of getting a second one, so half-built work
        // is torn down as well. The result of TryBuild is ignored, since a refusal is a fair
        // outcome.
        if (territory.GetConstruction() is { } site)
            site.Demolish();
        else
            new AutoBuilder(territory, Cts.MiddlePointOfAllLands).TryBuild(Pick(country.Data!.GetAvailableProperties())!, out _);
    }

    void Use(Country country, IPropertyFunctionality building)
    {
        switch (building)
        {
            case MilitaryBaseProp militaryBase:
                militaryBase.AddRecruitToQueue(Pick(militaryBase.GetRegiments())!, payCost: true);
                break;
            case FactoryProp factory when factory.GetProduceables().FirstOrDefault() is { } product:
                factory.CloneAndAddProductToQueue(product, afford: true);
                break;
            // The list pattern matches only when exactly one general is on offer. With fewer than
            // three generals the nation takes the offer, which stops its generals from growing
            // without end in a long run.
            case MilitaryAcademyProp academy when academy.AvailableGenerals is [var offer] && country.Generals.Count < 3:
                academy.ChooseRecruit(offer);
                break;
            case BarracksProp barracks when !country.IsInBattle() && Pick(country.Army.Soldiers) is { } soldier:
                // The slot runs from 0 to SoldierLimit - 1 and may already be taken.
                barracks.AddSoldierToTrain(country, soldier, Dice.Range(0, BarracksProp.SoldierLimit));
                break;
            case ResearchCenterProp centre:
                centre.DoResearch(Pick(AssetBank.GetAllResearchData())!);
                break;
            case TavernProp tavern when country.Army.TotalCount < 20:
                tavern.Recruit(tavern.AvailableSoldiers.FirstOrDefault());
                break;
            case ShopProp shop:
                Shop(country, shop);
                break;
            case SteelMillProp mill:
                mill.AddInput((ResourceType)Dice.Range(3, 6), 1);
                break;
            case BankProp bank:
                bank.Bank.Deposit(Pick(game.Campaign.MapActorsLookup)!, 10);
                break;
            // The suspect can be anyone on the map outside a battle, the player included. With the
            // 25 percent in Play, a jail takes someone in at most 5 of 100 turns.
            case JailProp when Pick(game.Campaign.MapActorsLookup) is { InBattle: null } suspect && Chance(20):
                JailUtils.SendToJail(suspect, country);
                break;
        }
    }

    static void Shop(Country country, ShopProp shop)
    {
        shop.Buy(country, Pick(shop.GetItems())!);
        // Equips any item held, not necessarily the one just bought.
        country.Equipments.EquipItem(Pick(country.Inventory.GetItemsNullRemoved().ToList()), Equipments.ItemEquipTag.None);
    }

    static void March(MapActor actor)
    {
        if (!Chance(25) || Pick(actor.InsideTerritory!.Adjacent.ToList()) is not { } target)
            return;
        // A walk is tried first, and only a refused one becomes an attack on the same land.
        if (!actor.TryMoveSlowly(target, out _))
            BattleUtils.TryCreateBattle(actor, target, out _);
    }

    static bool Chance(int percent) => MathLib.Probability(percent);

    /// <summary>
    /// The upper bound of Dice.Range is exclusive, so three choices give an index of 0, 1 or 2. An
    /// empty list gives default, which is null for a class; callers test for it with a pattern
    /// wherever they expect it.
    /// </summary>
    static T? Pick<T>(IReadOnlyList<T> choices) => choices.Count == 0 ? default : choices[Dice.Range(0, choices.Count)];
}
