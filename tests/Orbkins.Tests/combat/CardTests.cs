/*
 * Plays cards and equipped items in small combats and checks the bonuses, wounds and inventories
 * they leave. Each test hands out items in Field's arm callback, before the skirmish loads, then
 * plays them through Field.Play or lets Field.Round fight with them. Bonuses are read as the
 * totals that Stats gives, so a bonus taken off twice or not at all shows in the sum.
 */
using KVR.Dev;

namespace KVR.Tests.Combat;

public class CardTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cards_are_used_up_and_their_bonuses_end_with_the_combat_or_its_scene(bool foughtOut)
    {
        using var field = new Field([], [], skirmish =>
            Array.ForEach(["Strong Coffee", "Kar98", "MP 38", "Gas Mask", "Medal of Valour"], name => Field.Give(skirmish.Attacker, name)));
        // Kept in locals, since field.Player reads the current combat and these are still needed
        // after the return to the main menu.
        var (player, stats) = (field.Player, field.Player.Stats);

        // The chain plays in this order and stops at the first refusal. With the Kar98 played the
        // MP 38 is refused, and a refused card stays in the hand.
        Assert.True(field.Play("Strong Coffee", player) && field.Play("Kar98", player) && field.Play("Gas Mask", player));
        Assert.False(field.Play("MP 38", player) || field.Play("Medal of Valour", player));
        Assert.Equal(["MP 38", "Medal of Valour"], player.Inventory.GetPlayableCardItems().Select(card => card.Name));
        Assert.Equal(4 + ((WeaponItem)player.Equipments.PrimaryItem!).Stats.attack, stats.GetAttackValue());
        Assert.IsType<ConsecutiveRangedAttacksEffect>(player.Performer.PerformEffect);
        Assert.Equal("dresses/gas-mask", player.Visual.reservedAccessorySpriteRenderer.Sprite?.Key);

        if (foughtOut)
            Field.Kill(field.Defenders[0]);
        else
            field.Game.ToMainMenu();
        Assert.Equal((1, 0, 0), (stats.GetAttackValue(), stats.GetCritChanceValue(), stats.DefensiveStats.DamageResistance[DamageType.Chemical]));
    }

    [Fact]
    public void Giving_away_what_one_has_on_takes_its_bonus_off_once_and_leaves_one_mortal()
    {
        using var field = new Field(Field.Riflemen(1), [], skirmish =>
            Array.ForEach(["Kar98", "Medal of Valour"], name => skirmish.Attacker.Equipments.EquipItem(Field.Give(skirmish.Attacker, name), default)));
        var (player, friend) = (field.Player, field.Attackers[1]);
        // Measured before the friend is disarmed, as the value he must have again after the
        // combat.
        var friendsAttack = friend.Stats.GetAttackValue();
        friend.Equipments.EquipItem(null, default);
        player.DamageReceiver.SetHealth(5);

        Assert.True(field.Play("Kar98", friend) && field.Play("Medal of Valour", friend));

        // Losing the medal takes the maximum back to 500 and the 5 health down to 1, not to
        // nothing.
        Assert.Equal((1, 1, Field.LeaderHealth), (player.Stats.GetAttackValue(), player.Stats.GetHealthValue(), player.Stats.GetHealthMaxValue()));
        Assert.False(player.ItemHolder!.IsHoldingWeapon());
        Field.Kill(field.Defenders[0]);
        Assert.Equal((1, friendsAttack), (player.Stats.GetAttackValue(), friend.Stats.GetAttackValue()));
    }

    [Fact]
    public void Gas_hangs_over_the_enemy_for_three_turns_one_cloud_at_a_time()
    {
        using var field = new Field([], [], skirmish => Field.Give(skirmish.Attacker, "Toxic Gas"));
        var enemy = field.Defenders[0];

        Assert.True(field.Play("Toxic Gas", enemy));
        // The card is still in the hand, or First in Play would throw; it is refused while a cloud
        // hangs there.
        Assert.False(field.Play("Toxic Gas", enemy));
        var cloud = field.Combat.GetSpawn("ToxicGas_Attackers")!;
        Assert.Equal(18 * enemy.Location, cloud.Position.X);
        // The player sleeps through these rounds, so the 30 wounds come from the gas alone.
        for (var round = 0; round < 4; round++)
            field.Round(sleep: true);

        Assert.Equal(30, Field.Wounds(enemy));
        Assert.True(cloud.IsDestroyed);
        Assert.True(field.Play("Toxic Gas", enemy));
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 100)]
    public void A_healing_item_or_a_grenade_is_used_up_and_leaves_the_fists(bool isGrenade, int wounds)
    {
        using var field = new Field([], [], skirmish =>
        {
            var rifle = Catalogue.Get<ItemData>("Kar98");
            var grenade = new ItemData
            {
                itemTag = rifle.itemTag,
                itemAttrib = rifle.itemAttrib,
                equipTemplate = rifle.equipTemplate,
                performEffect = new GrenadeShootEffect(),
            };
            var item = Skirmish.Give(skirmish.Attacker, isGrenade ? grenade : Catalogue.Get<ItemData>("First Aid Kit"));
            skirmish.Attacker.Equipments.EquipItem(item, default);
            skirmish.Defender.Stats.OffensiveStats.Attack = 0;
        });
        // He starts 100 short of full: the kit mends 40 and leaves 60, the grenade mends nothing.
        // The enemy's attack of 0 keeps his blows out of the sum.
        field.Player.DamageReceiver.SetHealth(Field.LeaderHealth - 100);

        field.Round();

        Assert.Equal((wounds, 0), (Field.Wounds(field.Player), Field.Wounds(field.Defenders[0])));
        Assert.Empty(field.Player.Inventory.GetItemsNullRemoved().OfType<ItemBase>());
        Assert.Equal((FistEffect.Instance, 1), (field.Player.Performer.PerformEffect, field.Player.Stats.GetAttackValue()));
    }
}
