/*
 * Runs a computer-led actor's turn. PlayAI spends stars, then rolls for a weapon and recruits; a
 * country also rolls for garrisons, training and a move or an attack. The steps act directly on
 * the actor and share no state but the game's own, so each sees what the earlier ones changed. The
 * constants below set the odds and limits.
 */
namespace KVR.World;

/// <summary>Plays the turn of an actor that the player does not lead: a fixed series of dice rolls.</summary>
public partial class MapActorBrain
{
    // Chances are in per cent.
    const int ArmChance = 5;
    const int RecruitChance = 20;
    const int VehicleChance = 2;
    const int GarrisonChance = 10;
    const int TrainingChance = 20;
    const int CampaignChance = 40;
    const int MoveChance = 30;
    const int AttackChance = 30;

    const int FirstRecruitTurn = 4;
    const int FirstGarrisonTurn = 3;
    /// <summary>
    /// Recruit compares this with the army's size; it does not consult Army.MaxCapacity.
    /// </summary>
    const int ArmyLimit = 20;
    const int GarrisonLimit = 20;
    const float PauseSeconds = 0.1f;

    /// <summary>An actor has played its turn.</summary>
    public static event Action<MapActor>? OnAnyAIPlaying;

    public MapActor Me { get; }
    public OrdersHolder Orders { get; }

    public MapActorBrain(MapActor mapActor)
    {
        Me = mapActor;
        Orders = new OrdersHolder(mapActor);
        LocalBlackboard = new MapActorLocalBlackboard(mapActor);
        _goapSetPicker = new GoapSetPicker(mapActor);
        _goalPicker = new GoalPicker(this);
        // Comes last, when the blackboard and pickers that the event handlers use are in place.
        FollowPlanner();
    }

    public async Task PlayAI()
    {
        // A dead or held actor is passed over at once, with no pause and no event.
        if (Me.IsDead || Me.IsHeld)
            return;

        SpendStars();
        Arm();
        Recruit();
        if (Me is Country country)
        {
            ReinforceGarrisons(country);
            Train();
            // A refused attack also skips the pause and OnAnyAIPlaying, so listeners hear nothing
            // of this turn.
            if (!MoveOrAttack(country))
                return;
        }

        // The first await: everything above has already happened when the caller gets its task
        // back.
        await Delay.Seconds(PauseSeconds, Get.TM);
        OnAnyAIPlaying?.Invoke(Me);
    }

    public override string ToString() => $"{Me.Name}({Me.Energy.Value} energy)";

    /// <summary>Spends the larger half of the stars; the rest waits for later turns.</summary>
    void SpendStars()
    {
        // The count falls while spent rises, so they meet halfway: 5 stars run as 0<5, 1<4, 2<3
        // and stop at 3<2, with 3 spent and 2 kept.
        for (int spent = 0; spent < Me.Stars.StarCount; spent++)
            Me.Stars.SpendStars(Me.Stats, Dice.Range(0, 3));
    }

    /// <summary>Any weapon of the tree will do, researched or not.</summary>
    void Arm()
    {
        if (Me.Equipments.HasWeapon() || !MathLib.Probability(ArmChance))
            return;

        // A missing country, tree or research entry, or one that unlocks no item, ends in null and
        // leaves the actor unarmed this turn.
        if (PickResearch(Me.MyCountry?.Data?.weaponsResearchTree)?.itemToResearch is { } weapon)
            Me.Equipments.EquipItem(weapon.CreateStorableItem(), Equipments.ItemEquipTag.AddToInventory);
    }

    void Recruit()
    {
        if (Get.Turn < FirstRecruitTurn || !MathLib.Probability(RecruitChance))
            return;
        if (Me.Army.TotalCount >= ArmyLimit || Me.MyCountry?.Data is not { } nation)
            return;

        if (MathLib.Probability(VehicleChance))
            Me.Army.AddSoldier(PickResearch(nation.vehiclesResearchTree)?.soldierToResearch?.CreateSoldier(nation, Me));
        // An infantryman is drawn whether or not a vehicle came, so one turn can bring two
        // recruits. AddSoldier ignores null, so a draw that finds nothing adds nobody.
        Me.Army.AddSoldier(CoreUtils.GetRandomElement(nation.infantryRegiments)?.CreateSoldier(nation, Me));
    }

    static void ReinforceGarrisons(Country country)
    {
        for (int tries = Dice.Range(1, 3); tries > 0; tries--)
        {
            // Each try rolls afresh. If the territory drawn already has a full garrison the try is
            // lost; no other territory is sought.
            if (Get.Turn >= FirstGarrisonTurn
                && MathLib.Probability(GarrisonChance)
                && CoreUtils.GetRandomElement(country.Data?.infantryRegiments ?? []) is { } type
                && CoreUtils.GetRandomElement(country.Territories) is { Garrison.Count: < GarrisonLimit } territory)
            {
                territory.AddGarrison(type.CreateSoldier(country.Data, country));
            }
        }
    }

    void Train()
    {
        if (MathLib.Probability(TrainingChance) && CoreUtils.GetRandomElement(AssetBank.GetAllTrainingData()) is { } data)
            new Training(data).GiveEffect(Me);
    }

    /// <summary>Only ever tries the first neighbour that fits. False when an attack was refused, which ends the turn.</summary>
    static bool MoveOrAttack(Country country)
    {
        if (!MathLib.Probability(CampaignChance) || country.Energy.IsEmpty())
            return true;

        var neighbors = Get.CM.Territories.Where(country.IsNeighborTerritory).ToList();
        // Wanting to move rules out an attack, even if the move comes to nothing. With energy
        // left, a country thus looks for a target in 0.4 × 0.7 × 0.3 = 8.4 per cent of its turns.
        bool moves = MathLib.Probability(MoveChance);
        if (moves)
            country.TryMoveSlowly(neighbors.Find(territory => !territory.IsWater), out _);

        bool attacks = MathLib.Probability(AttackChance);
        if (moves || !attacks || neighbors.Find(territory => territory.OwnerCountry != country) is not { } target)
            return true;

        // Only a refusal returns false; having no wish to attack or no target counts as a normal
        // turn.
        if (!BattleUtils.CanCreateBattle(country, target, out var refusal))
        {
            Log.Info(refusal.ToString());
            return false;
        }

        new TerritoryAttackedWorldMessage(BattleUtils.CreateNewBattle(country, target, true, true)).Add();
        return true;
    }

    static ResearchData? PickResearch(ResearchTreeNodeGraph? tree) =>
        tree == null ? null : CoreUtils.GetRandomElement(tree.GetAllResearch().ToList())?.researchData;
}
