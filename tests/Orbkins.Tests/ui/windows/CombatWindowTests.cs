/*
 * Plays the combat window as a user would, with simulated clicks, drags and key presses, and then
 * compares labels, discs and unit stats with what a fight should show. A test has to call Open
 * first: it builds the Field, then the Driver that works on it, and fills the two fields that the
 * other code relies on. Input goes through _driver, while _field reaches the same units directly,
 * to kill one or read a stat behind the window's back. Dispose tears the two down in reverse order
 * of creation. Units named in Open start at index 1 of their side.
 */
using KVR.Dev;
using KVR.Tests.Combat;

namespace KVR.Tests.UI;

public sealed class CombatWindowTests : IDisposable
{
    Field _field = null!;
    Driver _driver = null!;

    /// <summary>
    /// Looked up again at each use, so no reference outlives the scene it came from.
    /// </summary>
    static CombatWindowUI Window => Scenes.Find<CombatWindowUI>()!;

    public void Dispose()
    {
        _driver.Dispose();
        _field.Dispose();
    }

    [Fact]
    public void The_speed_cycles_and_survives_a_double_pause()
    {
        Open([], []);
        // The fourth click proves that the cycle wraps from 1 back to 2, and leaves 2 as the speed
        // that Resume has to restore below.
        foreach (var speed in (int[])[2, 4, 1, 2])
        {
            _driver.Click("combat-speed");
            Assert.Equal((speed, $"{speed}x"), (Clock.Scale, Window.combatSpeedLabel.Text));
        }

        _driver.Key(Key.Escape);
        // Escape has already paused the game. If this second pause stored the current scale of 0
        // as the speed to return to, Resume would leave the clock standing.
        Window.OnClick_OpenSettings();
        Assert.Equal(0, Clock.Scale);
        _driver.Settle();
        _driver.Click("Resume");
        Assert.Equal(2, Clock.Scale);
    }

    [Fact]
    public void A_card_is_played_only_when_dropped_on_a_unit_that_it_suits()
    {
        Open([], ["Sniper"], "Strong Coffee");
        var attack = _field.Player.Stats.GetAttackValue();

        _driver.Drag("Strong Coffee", "Sniper");
        // Pressing for a second without moving opens the item panel, and letting go there must not
        // count as a drop. The attack check below covers this release and the drag onto the enemy
        // before it.
        _driver.Press("Strong Coffee");
        _driver.Wait(1);
        _driver.Release();
        Assert.True(Window.itemInfoPanel.Visible);
        Assert.Equal(attack, _field.Player.Stats.GetAttackValue());

        _driver.Drag("Strong Coffee", _field.Player.Object);
        Assert.Equal($"{attack + 3}", Scenes.Find<CombatTopLeftInfoUI>()!.playerInfoAttackLabel.Text);
        Assert.Equal($"{attack + 3}", StationOf(_field.Player).leftCombatStatsView.attackLabel.Text);
        // The hand held a single card, so this text shows that playing it used it up.
        _driver.Expect("No cards to play");
    }

    [Fact]
    public void A_card_for_the_whole_field_is_not_played_over_the_window()
    {
        Open([], [], "Toxic Gas");

        _driver.Drag("Toxic Gas", "combat-start");
        _driver.Press("Toxic Gas");
        _driver.Hover("640,400");
        _driver.Expect("Drop it anywhere");
        // The hint has already appeared over the open field, but the place of release decides:
        // moving back over the window before letting go leaves the effect list empty.
        _driver.Hover("Cards");
        _driver.Release();
        Assert.Empty(_field.Combat.ActiveTurnEffectCards.ActiveEffects);

        _driver.Drag("Toxic Gas", "640,400");
        Assert.Single(_field.Combat.ActiveTurnEffectCards.ActiveEffects);
        Assert.False(_driver.Sees("Drop it anywhere"));
    }

    [Fact]
    public void A_card_that_has_left_the_inventory_is_gone_by_the_next_round()
    {
        Open([], [], "Strong Coffee", "Toxic Gas");
        var inventory = _field.Player.Inventory;
        // The card is taken straight from the inventory, without telling the window, which has to
        // notice by the time a new round begins.
        inventory.RemoveItem(inventory.GetPlayableCardItems().Single(card => card.Name == "Toxic Gas"));

        _driver.Click("Start round");
        _driver.Until("combat-sleep");
        _driver.Click("combat-sleep");
        _driver.Until("combat-start");

        Assert.Equal((true, false), (_driver.Sees("Strong Coffee"), _driver.Sees("Toxic Gas")));
    }

    [Fact]
    public void A_corpse_does_not_mask_a_card_s_target()
    {
        Open(["Rifleman", "Sniper"], [], "Strong Coffee", "Strong Coffee");
        var (corpse, target) = (_field.Attackers[1], _field.Attackers[2]);
        var attack = target.Stats.GetAttackValue();
        Field.Kill(corpse);

        // Once from in front and once from behind.
        foreach (var shift in (float[])[-0.5f, 0.5f])
        {
            // Half a unit to either side along Y puts the body before and then behind the target.
            // Both cards must reach the living unit, at 3 attack each, hence the 6 below.
            corpse.Object.Position = target.Position + shift * Vector3.UnitY;
            _driver.Drag("Strong Coffee", target.Object);
        }
        Assert.Equal(attack + 6, target.Stats.GetAttackValue());
    }

    [Fact]
    public void A_vehicle_cannot_sleep_and_its_shape_waits_to_be_confirmed()
    {
        Open(["Rocket Truck"], ["Tiger", "KV-2"]);
        var (truck, tiger) = (_field.Attackers[1], _field.Defenders[1]);
        Field.Kill(_field.Defenders[0]);
        _driver.Click("Start round");
        Assert.False(_driver.Sees("combat-cards"));
        // The player gives up the turn here so that it can pass on to the truck.
        _driver.Click("Sleep");

        _driver.Until("Your turn, Rocket Truck");
        Assert.False(_driver.Sees("combat-sleep"));
        Assert.Equal((Color.Yellow, Color.Red), (StationOf(truck).disc.Color, StationOf(_field.Player).disc.Color));
        Assert.Equal(Color.Grey, StationOf(_field.Defenders[0]).disc.Color);
        _driver.Click("combat-attack");
        _driver.Click(tiger.Object);
        // Clicking a target merely marks it. The wait gives a premature shot time to land, so zero
        // wounds means that the attack is held until it is confirmed.
        _driver.Wait(3);
        Assert.Equal(0, Field.Wounds(tiger));

        _driver.Click("Confirm targets");
        _driver.Until("combat-start");
        Assert.NotEqual(0, Field.Wounds(tiger));
        Assert.Equal($"{200 - Field.Wounds(tiger)}/200", StationOf(tiger).healthValueLabel.Text);
        _driver.Expect("Round 2");
    }

    [Fact]
    public void The_camera_follows_a_fight_too_large_for_one_view()
    {
        Open([.. Enumerable.Repeat("Tiger", 22)], [.. Enumerable.Repeat("Militia", 30)]);
        var last = _field.Attackers[^1];
        // Guards the setup: if the last attacker were in view from the start, the final check
        // would prove nothing.
        Assert.False(Camera.Main!.View.Contains(last.Position.XY()));
        _field.Combat.SetCombatSpeed(4);

        new CombatPlayer(_driver).PlayUntil(() => _field.Acted.Contains(last));
        // Gives the camera time to reach the unit after it has acted.
        _driver.Wait(0.5f);

        Assert.True(Camera.Main.View.Contains(last.Position.XY()));
    }

    /// <summary>
    /// Matches station and unit by exact position. Single throws if none or several match, so look
    /// a unit up while it stands on its own station and shares the spot with no other.
    /// </summary>
    static CombatStationUI StationOf(Unit unit) =>
        Scenes.Roots.Select(root => root.Get<CombatStationUI>()).OfType<CombatStationUI>().Single(station => station.Object.Position == unit.Position);

    void Open(string[] attackers, string[] defenders, params string[] cards)
    {
        _field = new Field(attackers, defenders, skirmish =>
        {
            // The cards are handed over while the Field is being built, so the player owns them
            // before the driver exists and the window is first used.
            Array.ForEach(cards, card => Field.Give(skirmish.Player, card));
        });
        _driver = new Driver();
        _driver.Settle();
    }
}
