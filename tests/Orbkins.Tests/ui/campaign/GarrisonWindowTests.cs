/*
 * Checks the garrison window: swapping soldiers between army and garrison, whose army it offers,
 * and sending soldiers to another territory. Each test first calls Empty on Paris, then places
 * known soldiers through the MapTable, so that the lists can be compared exactly at the end.
 */
namespace KVR.Tests.UI;

public class GarrisonWindowTests
{
    [Fact]
    public void Accepting_swaps_the_planned_soldiers_but_not_foreign_ones_nor_those_a_full_garrison_refuses()
    {
        using var map = new MapTable();
        var (paris, army) = (map["Paris"], Get.Player.Army);
        Empty(paris);
        var (sniper, scout, sapper) = (map.Enlist(Get.Player, "Sniper"), map.Enlist(Get.Player, "Scout"), map.Enlist(Get.Player, "Sapper"));
        var (own, foreign) = (map.Station("Paris", Get.Player), map.Station("Paris", map.Game.Country("Poland"), "Militia"));
        paris.GarrisonCapacity = 3;
        map.Click(Get.Player);

        // The sapper is clicked twice and so goes over and comes back; the scout is refused and
        // the foreign militiaman does not move. That leaves the sniper in the garrison and the
        // player's own rifleman in the army.
        map.Click("Swap troops", sapper.Name, sniper.Name, scout.Name, sapper.Name, own.Name, foreign.Name);
        Assert.Equal(["(2)", "(3)"], map.Driver.Texts.Where(text => text.StartsWith('(')));
        map.Click("Accept");

        Assert.Equal([scout, sapper, own], army.Soldiers);
        Assert.Equal([foreign, sniper], paris.Garrison);
    }

    [Fact]
    public void A_foreign_leader_who_is_selected_does_not_lend_his_army()
    {
        using var map = new MapTable();
        var poland = map.Game.Country("Poland");
        Empty(map["Paris"]);
        var (theirs, ours) = (map.Enlist(poland, "Sniper"), map.Enlist(Get.Player, "Scout"));

        GameUI.OpenGarrisonAddRemoveUI(map["Paris"], poland);
        map.Driver.Settle();

        Assert.False(map.Driver.Sees(theirs.Name));
        Assert.True(map.Driver.Sees(ours.Name));
    }

    [Fact]
    public void The_picked_soldiers_march_to_the_next_territory_clicked()
    {
        using var map = new MapTable();
        Empty(map["Paris"]);
        var (stays, marches) = (map.Station("Paris", Get.Player), map.Station("Paris", Get.Player, "Scout"));
        map.ClickLand("Paris");

        // The first "Choose destination" comes with nobody picked and must leave the window open,
        // since the soldier is clicked in it next.
        map.Click("Send away", "Choose destination", marches.Name, "Choose destination");
        map.ClickLand("Lyon");

        Assert.Equal([stays], map["Paris"].Garrison);
        Assert.Contains(marches, map["Lyon"].Garrison);
    }

    /// <summary>
    /// Clears the player's army as well as the garrison.
    /// </summary>
    static void Empty(Territory territory)
    {
        territory.ClearGarrison();
        Get.Player.Army.Soldiers.Clear();
    }
}
