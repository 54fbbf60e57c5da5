/*
 * Checks who may start a battle and who may join one that is under way. The first test asks
 * CanCreateBattle for the reason of a refusal and then confirms with TryCreateBattle that siege
 * and energy change only on success. The second sets generals at growing distances from the battle
 * and compares the callable ones with the refusals that the rest receive.
 */
namespace KVR.Tests.World;

public class InvasionTests
{
    /// <summary>
    /// Attacking costs 3 energy: with 3 it succeeds and leaves 0, with 2 it fails and takes none.
    /// The wild row has 0 energy and still reports the territory, so ownership is checked before
    /// energy.
    /// </summary>
    [Theory]
    [InlineData("a", "b", 3, ErrCode.NONE)]
    [InlineData("a", "b", 2, ErrCode.MOVE_HAVE_NO_ENERGY)]
    [InlineData("a", "wild", 0, ErrCode.CANT_INVADE_NULL_TERRITORY)]
    [InlineData("a", "home", 3, ErrCode.CANT_INVADE_OWN_COUNTRY)]
    [InlineData("a", "c", 3, ErrCode.CANT_INVADE_TOO_FAR_TERRITORY)]
    [InlineData("~sea", "b", 3, ErrCode.CANT_INVADE_FROM_SEA)]
    public void An_invasion_needs_energy_and_a_land_border(string from, string target, int energy, ErrCode expected)
    {
        using var world = new SmallWorld("home-a-b-c a-wild b-~sea");
        var france = world.Nation("France", "a home");
        world.Nation("Italy", "b c");
        france.MoveEnterTerritory(world[from]);
        france.Energy.Set(energy);

        // Asking has to come before trying, because a successful try spends the energy and puts
        // the target under siege.
        BattleUtils.CanCreateBattle(france, world[target], out var err);

        Assert.Equal(expected, err);
        Assert.Equal(expected == ErrCode.NONE, BattleUtils.TryCreateBattle(france, world[target], out _));
        Assert.Equal(expected == ErrCode.NONE ? (true, 0) : (false, energy), (world[target].IsUnderSiege(), france.Energy.Value));
    }

    [Fact]
    public void Friends_within_two_steps_can_be_called_to_their_own_side()
    {
        using var world = new SmallWorld("a-b-c-d-e");
        var (france, italy) = (world.Nation("France", "b c d"), world.Nation("Italy", "a"));
        var (far, second, first) = (world.General(france, "d"), world.General(france, "c"), world.General(france, "b"));
        world.General(italy, "c");
        var battle = BattleUtils.CreateNewBattle(france, world["a"], false, true);
        string Refusal(MapActor actor, CombatSides side) => BattleUtils.CanJoinBattle(actor, battle, side, out string error) ? "" : error;

        // From a, b is one step away, c two and d three. The first general was created last, so
        // the order follows distance. Italy's general in c is near enough but isn't offered to
        // France.
        Assert.Equal([first, second], BattleUtils.GetNearbyCallables(france, world["a"]));
        Assert.Equal("", Refusal(second, CombatSides.Attacker));
        Assert.Contains("too far", Refusal(far, CombatSides.Attacker));
        Assert.Contains("same country", Refusal(first, CombatSides.Defender));
        Assert.Contains("in battle", Refusal(france, CombatSides.Attacker));
    }
}
