/*
 * Checks who counts as friend, ally or enemy, from the level of countries down to the tables that
 * store it. The first two tests work through a campaign, where puppets and faction membership
 * affect each other. The last two use FactionDiplomacy and Relations on their own, without a
 * world, to pin down repeated calls, symmetry and growth.
 */
namespace KVR.Tests.World;

public class DiplomacyTests
{
    [Fact]
    public void Only_members_and_puppets_are_friends_while_allies_are_just_allies()
    {
        using var world = new SmallWorld();
        var (france, poland, italy, monaco) = (world.Nation("France"), world.Nation("Poland"), world.Nation("Italy"), world.Nation("Monaco"));
        var entente = new Faction(world.Campaign, "Entente", france, false);
        entente.AddMember(poland);
        world.Campaign.FDiplomacy.SetAlly(italy.Faction, entente);
        italy.Diplomacy.AddPuppet(monaco);

        Assert.True(france.IsFriendly(world.General(poland, "a")));
        Assert.True(italy.IsFriendly(monaco) && monaco.IsFriendly(italy));
        // IsEnemyOf is true even for an ally, so it can't be read as the opposite of IsAlly.
        Assert.Equal((false, true, true), (france.IsFriendly(italy), france.Diplomacy.IsAlly(italy), france.IsEnemyOf(italy)));

        // Handing Italy to the player ends the alliance in France's eyes, and Monaco becomes
        // playable through its superior.
        world.Campaign.SetPlayer(italy);
        Assert.False(france.Diplomacy.IsAlly(italy));
        Assert.True(monaco.IsPlayerOrPlayable());
    }

    [Fact]
    public void Puppets_follow_their_superior_in_and_out_of_factions()
    {
        using var world = new SmallWorld();
        var (france, italy, albania) = (world.Nation("France"), world.Nation("Italy"), world.Nation("Albania"));
        italy.Diplomacy.AddPuppet(albania);
        var axis = new Faction(world.Campaign, "Axis", italy, false);
        Assert.Same(axis, albania.Faction);

        // Albania leaves along with Italy, and the faction, now without members, is removed from
        // the campaign.
        axis.RemoveMember(italy);
        Assert.False(albania.Diplomacy.HasRealFaction());
        Assert.Empty(world.Campaign.Factions);

        // Puppets don't form chains: on becoming a puppet itself, Italy loses Albania, which is
        // left with no superior.
        france.Diplomacy.AddPuppet(italy);
        Assert.Equal((france, null), (italy.Diplomacy.Superior, albania.Diplomacy.Superior));
    }

    [Fact]
    public void An_enemy_of_all_is_at_war_with_every_faction_in_the_table_but_itself()
    {
        var (a, b, rebels) = (Faction.NewEmpty(null), Faction.NewEmpty(null), Faction.NewEmpty(null));
        var table = new FactionDiplomacy();
        table.SetAlly(a, b);

        // Repeating the calls shows that entries are replaced and not piled up, and that a fresh
        // alliance with a is overridden each time. b becomes an enemy just by being in the table.
        for (int turn = 0; turn < 3; turn++)
        {
            table.SetAlly(rebels, a);
            table.SetEnemyOfAll(rebels);
            Assert.Equal([a, b], table.GetEnemies(rebels));
            Assert.Equal([b], table.GetAllies(a));
        }
    }

    [Fact]
    public void The_relations_table_is_symmetric_and_grows_in_tens()
    {
        var (first, late, stranger) = (new Party(0), new Party(15), new Party(-1));
        var relations = new Relations<Party>(2);

        relations.SetRelations(first, new Party(1), 4);
        relations.SetRelations(first, late, 5);
        relations.AddRelations(late, first, -3);

        // Id 15 doesn't fit a table of 2, which grows to 12 and then to 22. The value is 5 - 3 =
        // 2, and it reads the same whichever party is named first.
        Assert.Equal((22, 2, 4), (relations.Length, relations.GetRelations(first, late).Value, relations.GetRelations(new Party(1), first).Value));
        // An Id of -1 has no place in the table and is answered with -1 instead of an exception.
        Assert.Equal(-1, relations.GetRelations(first, stranger).Value);
        relations.ResetRelations(first);
        Assert.True(relations.GetRelations(late, first).IsNeutral());
    }

    record Party(int Id) : IHaveId;
}
