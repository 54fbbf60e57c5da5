/*
 * Stages battles without a campaign map, and plays each one until the window is in the wanted
 * state. Open fills a Skirmish with two armies through Raise, hands the player the cards, loads it
 * and returns a CombatPlayer that can play on. The pages then click, or play until some condition
 * holds. MidFight also listens to the combat's events, to stop just after a certain kind of
 * soldier has struck.
 */
namespace KVR.Dev;

/// <summary>The combat window in each of its states, and a fight under way in each kind of land.</summary>
sealed class CombatGallery : Gallery
{
    static readonly string[] Cards = ["Apple", "First Aid Kit", "Strong Coffee", "Gas Mask", "Toxic Gas", "MP 38"];
    /// <summary>
    /// Raise takes the kinds from the front of the list, so the order decides who fights in a small
    /// army. The "capital" page has 3 soldiers a side and needs the Flame Trooper, who is third
    /// among the Germans.
    /// </summary>
    static readonly string[] French = ["Legionnaire", "Machine Gunner", "Rifleman", "Char B1", "Sniper", "Spitfire", "Tank Hunter", "Rocket Truck", "Sapper"];
    static readonly string[] German = ["Grenadier", "Rifleman", "Flame Trooper", "Panzer", "Stuka", "Sniper", "Shock Trooper", "Tiger", "Scout"];

    public override IEnumerable<Page> Pages =>
    [
        new("CombatWindowUI", driver => Open(driver, LandScene.GrassLand0, 6)),
        new("CombatWindowUI-card", driver =>
        {
            Open(driver, LandScene.GrassLand1, 2);
            driver.Click("Strong Coffee");
        }),
        new("CombatWindowUI-pick", driver =>
            Open(driver, LandScene.DesertLand1, 6).PlayUntil(() => Scenes.Find<TargetUnitPicker>()!.IsActive)),
        new("CombatWindowUI-order", driver => Open(driver, LandScene.GrassLand2, 40).PlayUntil(() => driver.Sees("combat-attack"))),
        new("CombatWindowUI-targets", driver => Open(driver, LandScene.GrassLand3, 8, ["Rocket Truck"]).PlayUntil(() => driver.Sees("combat-apply"))),
        new("CombatWindowUI-paused", driver =>
        {
            Open(driver, LandScene.GrassLand4, 3);
            driver.Click("pause");
        }),
        MidFight("grass", LandScene.GrassLand0, 5, shooter: "Machine Gunner"),
        MidFight("snow", LandScene.SnowLand0, 6, shooter: "Panzer"),
        MidFight("desert", LandScene.DesertLand0, 9, shooter: "Machine Gunner"),
        MidFight("capital", LandScene.CapitalLand0, 3, shooter: "Flame Trooper"),
    ];

    /// <summary>Stops the clock just after the shooter has hit.</summary>
    static Page MidFight(string theme, LandScene land, int soldiers, string shooter) => new($"Combat-{theme}", driver =>
    {
        // Open must come first, as the handlers below are attached to the combat and the units
        // that it has loaded.
        var player = Open(driver, land, soldiers);
        var (acting, hasHit) = ("", false);
        // Remembers whose turn it is, since the damage event is not asked who dealt the blow.
        // Damage to any unit during the shooter's turn ends the play.
        Get.Combat.OnFightTurn += (_, turn) => acting = turn.Unit.Name;
        Get.Combat.GetUnits().ForEach(unit => unit.DamageReceiver.OnTakeDamage += _ => hasHit |= acting == shooter);
        player.PlayUntil(() => hasHit);
        // Four more frames let the hit begin to show before the clock stops.
        driver.Step(4);
        Clock.Scale = 0;
    });

    static CombatPlayer Open(Driver driver, LandScene land, int soldiers, string[]? french = null)
    {
        // The given list replaces the French one entirely: with only "Rocket Truck" in it, all 8
        // soldiers are of that kind.
        var skirmish = new Skirmish { Land = land };
        Raise(skirmish.Attacker, french ?? French, soldiers);
        Raise(skirmish.Defender, German, soldiers);
        Array.ForEach(Cards, card => Skirmish.Give(skirmish.Player, Catalogue.Get<ItemData>(card)));
        skirmish.Load();
        driver.Settle();
        driver.Wait(1);
        return new CombatPlayer(driver);
    }

    static void Raise(Country country, string[] kinds, int soldiers)
    {
        // Each side gets the same health, defence and rifle, so the sides differ only in their
        // soldiers. The kinds start over when the list runs out: with 9 kinds, soldier 10 is of
        // kind 1 again.
        country.Stats.Add(new DefensiveStats { Health = 35, HealthMax = 35, Defense = 4 });
        country.Equipments.EquipItem(Skirmish.Give(country, Catalogue.Get<ItemData>("Kar98")), Equipments.ItemEquipTag.None);
        for (var i = 0; i < soldiers; i++)
            Skirmish.Enlist(country, Catalogue.Get<SoldierData>(kinds[i % kinds.Length]));
    }
}
