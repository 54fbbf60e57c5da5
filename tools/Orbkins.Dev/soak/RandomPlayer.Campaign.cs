/*
 * Runs the errands of a player who is on the campaign map or inside a land. Act calls Govern or
 * Visit, which roll dice and start one errand, and the errand clicks its way through the
 * interface. A click that reaches nothing usually ends the errand, and whatever it left open is
 * dealt with by later acts. Most map errands select an actor or a territory first, because the
 * game's lists of reachable places are read from PlayerInput afterwards.
 */
namespace KVR.Dev;

// The errands on the map and in a land.
sealed partial class RandomPlayer
{
    Battle? PendingBattle => Get.Player.InBattle is { } battle && !battle.IsPlayedThisTurn(Get.Turn) ? battle : null;

    /// <summary>
    /// An errand that stands twice in the list is twice as likely: of twelve entries two are March,
    /// but one is Keep.
    /// </summary>
    void Govern()
    {
        // Remembered beyond this map, because UseMenu loads a saved game less often after a loss.
        hasLost = Get.Player.IsDead;
        // A campaign that is not among those given is left at once, a lost one with a chance of
        // one in ten per call.
        if (!campaigns.Contains(Get.CM.CampaignData!) || hasLost && Chance(10))
            Leave();
        else if (IsImpatient)
            EndTurn();
        else
            random.OneOf<Action>([hands.Poke, hands.Poke, March, March, Attack, Attack, OpenBattle, EnterLand, EnterLand, Garrison, Intrigue, Keep])();
    }

    void EndTurn()
    {
        // A battle still to be played this turn comes before the end of the turn. If the button is
        // out of reach, Escape is pressed and a later act tries again.
        if (PendingBattle is not null)
            OpenBattle();
        else if (!hands.Click("hud-end-turn"))
            hands.Press(Key.Escape);
    }

    void Leave()
    {
        hands.Click("settings");
        Follow("hud-exit", "Accept");
    }

    /// <summary>Saves, or has a stroke of luck: honest saving up would take most of a soak.</summary>
    void Keep()
    {
        // The second roll happens only when the first branch is not taken. A living player thus
        // gets gifts in 30% of calls, tries to save in 28% (40% of the other 70%), and does
        // nothing in 42%.
        if (Chance(30) && !Get.Player.IsDead)
        {
            hands.Note("a patron gives stocks, items, cards, buildings and followers");
            Endow(Get.Player);
        }
        else if (Chance(40) && Follow("settings", "hud-save"))
        {
            if (Chance(50))
                Leave();
            else
                hands.Press(Key.Escape);
        }
    }

    void Endow(Country country)
    {
        MidGame.Enrich(country);
        for (var i = 0; i < 3; i++)
            Skirmish.Give(country, random.OneOf(Catalogue.All<ItemData>().FindAll(item => item.IsPlayable && item.itemAttrib is not WeaponItemAttrib)));
        if (Chance(50))
            MidGame.BuildEverything(country);
        // Tops the army up to eight, but never during a battle.
        while (country.Army.TotalCount < 8 && !country.IsInBattle())
            Skirmish.Enlist(country, random.OneOf(Catalogue.All<SoldierData>()));
        // A new general needs a capital that is not under siege, and is given only while there are
        // fewer than two.
        if (country.Generals.Count < 2 && country.GetCapital() is { } capital && !capital.IsUnderSiege())
            new GeneralTemplate().Create(country, country, capital).SpawnView(Get.RootParent);
    }

    void Intrigue()
    {
        // The query is lazy, so it costs nothing when the roll below fails. Each neighbour counts
        // once, however many lands it borders.
        var neighbours = Get.Player.Territories.SelectMany(land => land.Adjacent).Select(land => land.OwnerCountry).Distinct();
        if (!Chance(25) || AnyOf(neighbours.Intersect(Get.CM.Countries)) is not { } other || !hands.Click("hud-diplomacy"))
            return;
        if (hands.Click(Inspection.Widgets().Where(widget => Inspection.TextOf(widget) == other.Name)))
            Follow("DeclareWar", "diplomacy-send", "Accept");
    }

    /// <summary>
    /// Gives the actor that was clicked, or null when it has no view or the click could not land.
    /// The player and each general have the same chance.
    /// </summary>
    MapActor? SelectActor()
    {
        var actor = AnyOf(Get.Player.Generals.Prepend<MapActor>(Get.Player));
        if (actor?.RequestCharacterView() is not { } view || !hands.ClickWorld(Hands.Middle(view.Object), actor.Name))
            return null;
        Choose(actor.Name);
        return actor;
    }

    /// <summary>Answers the menu that opens when a click has hit several things.</summary>
    void Choose(string name) =>
        hands.Click(Scenes.FindAll<WorldPicker>().SelectMany(picker => picker.canvasRoot.GetAllInChildren<Label>()).Where(label => label.Text == name));

    /// <summary>
    /// True means that the land was clicked. The result of Choose is ignored, since the menu need
    /// not have opened.
    /// </summary>
    bool ClickTerritory(Territory? territory, int times = 1)
    {
        if (territory is null || !hands.ClickWorld(territory.GetPosition().XY(), territory.Uuid, times))
            return false;
        Choose("Territory");
        return true;
    }

    void March()
    {
        if (SelectActor() is null || PlayerInput.Instance is not { } orders)
            return;
        // Lands next to an enemy are preferred, or the armies would seldom meet. Without one, any
        // land within reach will do, and with none at all the null territory ends the errand.
        var front = orders.MovableTerritories.Where(land => land.Adjacent.Any(next => next.OwnerCountry?.IsEnemyOf(Get.Player) == true));
        if (ClickTerritory(AnyOf(front) ?? AnyOf(orders.MovableTerritories), times: random.Next(1, 3)))
            hands.Click("map-move");
    }

    void Attack()
    {
        // The hostile lands are read only after the actor has been clicked. One or two clicks are
        // made, as Next leaves out its upper bound.
        if (SelectActor() is not null && ClickTerritory(AnyOf(PlayerInput.Instance?.NearHostileTerritories ?? []), times: random.Next(1, 3)))
            hands.Click(Chance(50) ? "map-attack" : "Attack here");
    }

    void Garrison()
    {
        if (!ClickTerritory(Chance(50) ? Get.Player.InsideTerritory : AnyOf(Get.Player.Territories.Where(land => land.Garrison.Count > 0))))
            return;
        // Adding is tried only when the control drawn, swap or move, cannot be clicked.
        if (!hands.Click(random.OneOf(["map-garrison-swap", "map-garrison-move"])) && !hands.Click("map-garrison-add"))
            return;
        // Makes up to three clicks on random rows, and the same row may be hit twice.
        for (var picks = random.Next(4); picks > 0; picks--)
            hands.Click(Scenes.FindAll<SoldierBoxUI>().Select(row => row.Object.Get<Widget>()!));
        if (!hands.Click("garrison-accept"))
            hands.Click("garrison-march");
        ClickTerritory(AnyOf(PlayerInput.Instance?.GarrisonMovableTerritories ?? []));
    }

    void OpenBattle()
    {
        // The pending battle goes first. Otherwise those with a playable actor are candidates, and
        // each other battle has its own 5% roll: among ten of them, at least one gets through in
        // about 40% of calls.
        if ((PendingBattle ?? AnyOf(Get.CM.Battles.Where(each => each.ContainsPlayableActor() || Chance(5)))) is not { } battle)
            return;
        hands.ClickWorld(battle.Position.XY(), battle.Name);
        if (hands.Click("Battle", times: 2) && Chance(80))
            hands.Click(Chance(50) ? "battle-fight" : "battle-auto");
    }

    void EnterLand()
    {
        // Half the draws go by property, so a land with three is three times as likely as a land
        // with one. Another 35% take any own land, and 15% the nearest loot. With no loot left
        // MinBy gives null, and nothing is clicked.
        var land = Chance(50) ? AnyOf(Get.Player.Territories.SelectMany(each => each.Properties))?.Territory
            : Chance(70) ? AnyOf(Get.Player.Territories)
            : Get.CM.MapLoots.Select(loot => loot.territory).MinBy(Get.Player.GetDistanceToTerritory);
        if (ClickTerritory(land) && Chance(75))
            hands.Click("map-enter");
    }

    void Visit()
    {
        // A patient visitor leaves in 10% of calls, builds in 13.5% (15% of the rest), and
        // otherwise double-clicks something in the land.
        if (IsImpatient || Chance(10))
        {
            if (!hands.Click("land-exit"))
                hands.Press(Key.Escape);
        }
        else if (Chance(15))
        {
            Build();
        }
        else if (AnyOf([.. Scenes.FindAll<PropertyView>(), .. Scenes.FindAll<MapLootView>().Cast<Component>()]) is { } thing)
        {
            hands.ClickWorld(Hands.Middle(thing.Object), thing.Object.Name, times: 2);
        }
    }

    void Build()
    {
        if (!hands.Click("land-construct") || !hands.Click(Scenes.FindAll<ConstructionSelectSlot>().Select(slot => slot.Object.Get<Widget>()!)))
            return;
        if (!hands.Click("construction-place"))
            return;
        // Confirming is tried before each click on the grid, and a click that works ends the loop.
        // The points lie between 0.3 and 0.8 of the screen's second axis.
        for (var tries = 0; tries < 5 && !hands.Click("construction-confirm"); tries++)
            hands.Click(Screen.Size * new Vector2(random.NextSingle(), 0.3f + random.NextSingle() / 2), "the grid");
    }
}
