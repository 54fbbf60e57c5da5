/*
 * Plays a campaign through TestGame to check how the rebels gain soldiers and land. The first test
 * counts the soldiers in their garrisons across a full reload, a cached reload and several turns.
 * The second takes an owner away and looks at who holds the land next.
 */
namespace KVR.Tests.World;

public class RebelTests
{
    [Fact]
    public void Rebel_garrisons_grow_by_one_for_every_five_territories_also_after_a_load_a_combat_or_a_training()
    {
        using var game = TestGame.InCampaign();
        int Soldiers() => game.Campaign.Rebels!.Territories.Sum(territory => territory.Garrison.Count);
        Assert.Equal(1, Soldiers());

        game.SaveAndReload();
        Assert.Equal(1, Soldiers());

        // Back from a combat or a training, the campaign's scene is new but its objects are not.
        var rebels = game.Campaign.Rebels;
        // Unlike SaveAndReload, this pair must leave the same Rebels object in place, and loading
        // must not add soldiers.
        game.Campaign.SaveCampaignCached();
        CampaignStarter.LoadCampaignCached();
        game.Settle();
        Assert.Same(rebels, game.Campaign.Rebels);
        Assert.Equal(1, Soldiers());

        // Nobody is left to take land from them.
        game.Campaign.MapActorsLookup.RemoveAll(actor => !actor.IsPlayer());
        game.EndTurn(2);
        Assert.Equal(3, Soldiers());

        game.Territory("Alps").SetOwnership(Get.Player);
        // Counted after the Alps change hands, so that only soldiers added by the turn itself
        // could make a difference.
        int beforeTurn = Soldiers();
        game.EndTurn();
        Assert.Equal(beforeTurn, Soldiers());
    }

    [Fact]
    public void Abandoned_land_falls_to_the_rebels_at_once_but_water_never_does()
    {
        using var game = TestGame.InCampaign();

        game.Territory("Lyon").SetOwnership(null);

        Assert.Same(game.Campaign.Rebels, game.Territory("Lyon").OwnerCountry);
        Assert.Contains(game.Territory("Lyon"), game.Campaign.Rebels!.Territories);
        Assert.Equal([game.Territory("Paris")], Get.Player.Territories);
        Assert.False(game.Territory("Sea").HasOwner());
        Assert.True(Get.Player.Faction.IsEnemy(game.Campaign.Rebels));
    }
}
