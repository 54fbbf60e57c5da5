namespace KVR.Dev;

/// <summary>
/// A combat drawn from a seed: armies of any soldiers, weapons and cards, at any speed and frame length. It must end
/// without a logged error and leave everyone healed, with the bonuses of what they still have on.
/// </summary>
sealed class RandomCombat(Driver driver, int seed)
{
    public const int LargestSide = 120;

    const int MostRounds = 1000;
    const float MostSecondsForAnAction = 300;

    static readonly float[] FrameLengths = [1 / 30f, 0.1f, 0.25f];

    readonly Random random = new(seed);

    /// <summary>Plays it in a started game, and stays in its scene. Gives a line that describes it; a fault throws, naming the seed.</summary>
    public static string Play(Driver driver, int seed, int largestSide = LargestSide) => new RandomCombat(driver, seed).Play(largestSide);

    /// <summary>The stats that a being has with nothing on. It is left with nothing on.</summary>
    static string BareStats(IUnitBeing being)
    {
        being.Equipments.DeEquip(Equipments.EquipType.Primary, default);
        being.Equipments.DeEquip(Equipments.EquipType.Reserved, default);
        var (offence, defence) = (being.Stats.OffensiveStats, being.Stats.DefensiveStats);
        var factors = Enum.GetValues<DamageType>()
            .Select(type => (defence.DamageResistance.GetValueOrDefault(type), defence.DamageWeakness.GetValueOrDefault(type)));
        return $"attack +{offence.AttackBonus}, critical +{offence.CritChanceBonus}, defence {defence.Defense}, " +
            $"health {defence.Health}/{defence.HealthMax}, factors {string.Join(" ", factors)}";
    }

    string Play(int largestSide)
    {
        Dice.Seed(seed);
        var skirmish = new Skirmish
        {
            PlayerDefends = random.Next(3) == 0,
            Direction = random.OneOf([-1, 1]),
            Land = random.OneOf(Enum.GetValues<LandScene>()),
        };
        var before = Raise(skirmish.Attacker, largestSide).Concat(Raise(skirmish.Defender, largestSide)).ToDictionary(being => being, Outfit);
        var armies = $"{skirmish.Attacker.Army.Soldiers.Count + 1} against {skirmish.Defender.Army.Soldiers.Count + 1}";
        skirmish.Load();
        driver.Settle();

        using var log = new LogWatch();
        var rounds = Fight();
        driver.Settle();
        foreach (var (being, stats) in before)
        {
            if (BareStats(being) is var now && now != stats)
                throw Fault($"{being.Name} came with {stats} and left with {now}");
        }
        if (log.Errors.FirstOrDefault() is { } error)
            throw Fault(error);
        return $"combat {seed}: {armies}, {Get.Combat.CombatResult} in round {rounds}";
    }

    int Fight()
    {
        var pilot = new CombatPilot(random);
        var frameSeconds = random.OneOf(FrameLengths);
        Get.Combat.SetCombatSpeed(random.OneOf([1, 4]));
        var (actions, lastActionAt) = (0, Clock.Time);
        while (!Get.Combat.IsEnd)
        {
            pilot.Act();
            driver.Step(1, frameSeconds);
            if (pilot.Actions != actions)
                (actions, lastActionAt) = (pilot.Actions, Clock.Time);
            if (pilot.Rounds > MostRounds || Clock.Time - lastActionAt > MostSecondsForAnAction)
                throw Fault($"it hangs in round {pilot.Rounds}, action {actions}");
        }
        return pilot.Rounds;
    }

    /// <summary>Small armies are drawn more often than large ones.</summary>
    List<IUnitBeing> Raise(Country country, int largestSide)
    {
        var soldiers = (int)(Math.Pow(random.NextDouble(), 2) * largestSide);
        for (var i = 0; i < soldiers; i++)
            Skirmish.Enlist(country, random.OneOf(Catalogue.All<SoldierData>()));
        for (var i = 0; i < 12; i++)
            Skirmish.Give(country, random.OneOf(Catalogue.All<ItemData>().FindAll(item => item.IsPlayable && item.itemAttrib is not WeaponItemAttrib)));
        for (var i = 0; i < 3; i++)
            Skirmish.Give(country, random.OneOf(Catalogue.All<ItemData>().FindAll(item => item.IsEquippable)));
        return [country, .. country.Army.Soldiers];
    }

    /// <summary>Notes the bare stats, then dresses the being: mostly as it was, else with any item or none.</summary>
    string Outfit(IUnitBeing being)
    {
        ItemBase?[] worn = [being.Equipments.PrimaryItem, being.Equipments.Reserved];
        var bare = BareStats(being);
        if (being is Country)
            worn = [.. random.GetItems([.. being.Inventory.GetItemsNullRemoved().OfType<ItemBase>()], 4)];
        else if (being is Soldier { Data.isVehicle: false } && random.Next(3) == 0)
            worn = [Skirmish.Give(being, random.OneOf(Catalogue.All<ItemData>().FindAll(item => item.IsEquippable)))];
        foreach (var item in worn.OfType<ItemBase>())
            being.Equipments.EquipItem(item, default);
        return bare;
    }

    InvalidOperationException Fault(string what) => new($"Combat {seed}: {what}");
}
