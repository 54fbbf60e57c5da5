/*
 * Carries an invasion from the map to the combat scene. TryCreateBattle asks FindInvasionRefusal
 * for a reason against it and, finding none, lets CreateNewBattle build the battle, place its
 * marker and charge the attacker. Further actors can then be tested with CanJoinBattle or gathered
 * with GetNearbyCallables. LoadAndInitializeBattle loads the land and hands over to
 * SetupBattleCombat, unless an empty side lets the battle be resolved on the spot.
 */
using System.Diagnostics.CodeAnalysis;

namespace KVR.World;

public enum CombatSides
{
    Attacker,
    Defender,
}

/// <summary>Who may start or join a battle, and the way from the map into its combat scene.</summary>
public static class BattleUtils
{
    /// <summary>
    /// Serves both as the energy an attacker must have and as the amount CreateNewBattle takes, so
    /// the check and the charge agree.
    /// </summary>
    public const int AttackEnergyCost = 3;

    /// <summary>A battle has been put on the map.</summary>
    public static event Action<Battle>? OnBattleSpawned;

    /// <summary>Diplomacy plays no part: any other country's land may be invaded, an ally's too.</summary>
    public static bool CanCreateBattle([NotNullWhen(true)] MapActor? attacker, [NotNullWhen(true)] Territory? territory, out ErrCode err)
    {
        // A null attacker or territory is refused in there, which is what lets both parameters
        // promise to be non-null on true.
        err = FindInvasionRefusal(attacker, territory);
        return err == ErrCode.NONE;
    }

    public static bool TryCreateBattle(MapActor? attacker, Territory? territory, [NotNullWhen(true)] out Battle? battle)
    {
        // The refusal code is dropped here; a caller that must explain the refusal uses
        // CanCreateBattle.
        battle = CanCreateBattle(attacker, territory, out _) ? CreateNewBattle(attacker, territory, true, true) : null;
        return battle != null;
    }

    /// <summary>Lays siege to the territory without any check.</summary>
    public static Battle CreateNewBattle(MapActor attacker, Territory territory, bool spawnBattleMarker, bool consumeEnergy)
    {
        var position = territory.GetPosition();
        var direction = CalculateBattleAttackDirection(attacker, territory);
        attacker.LookAtWorld(position);

        var battle = new Battle(Get.CM, Get.Turn, territory, attacker.MyCountry, territory.OwnerCountry, position, direction, null);
        battle.AddAttacker(attacker.MyCountry, attacker);
        if (spawnBattleMarker)
            SpawnBattleMarker(battle, position);
        if (consumeEnergy)
            attacker.Energy.Consume(AttackEnergyCost);
        return battle;
    }

    /// <summary>
    /// OnBattleSpawned is raised here alone, so a battle created with spawnBattleMarker false goes
    /// unannounced. Listeners run after the marker is set up.
    /// </summary>
    public static void SpawnBattleMarker(Battle battle, Vector3 position)
    {
        Get.Assets.battleMarker.Spawn(Get.RootParent, position).GetOrAdd<BattleMarker>().Setup(battle);
        OnBattleSpawned?.Invoke(battle);
    }

    /// <summary>An actor with no way over land to the battle, such as one at sea, counts as near.</summary>
    public static bool CanJoinBattle(MapActor actor, Battle battle, CombatSides side, out string error)
    {
        // The side is the one the actor wants to join, so a would-be defender is compared with the
        // attacking countries.
        var opponents = side == CombatSides.Defender ? battle.AttackerCountries : battle.DefenderCountries;
        // The first matching refusal wins, and an empty error means yes. A distance equal to
        // MinDistanceToJoinBattle is already too far.
        if (actor.IsInBattle())
            error = "Cannot join battle with citizen in battle!";
        else if (actor.IsHeld)
            error = "Cannot join battle from a hospital or a jail!";
        else if (actor.GetDistanceToTerritory(battle.Territory) >= Cts.MinDistanceToJoinBattle)
            error = "Cannot join battle with actor too far away!";
        else if (opponents.Any(country => country == actor.MyCountry))
            error = "Cannot join battle against from the same country!";
        else
            error = "";
        return error == "";
    }

    /// <summary>
    /// Leaves the distance to the caller; GetNearbyCallables limits it by searching two steps of
    /// neighbours.
    /// </summary>
    public static bool CanCallToBattle_NoDistanceCheck(Country me, MapActor actor) =>
        actor != me && !actor.IsInBattle() && !actor.IsHeld && me.IsFriendly(actor);

    /// <summary>The actors one or two steps from the battle that the country can call to it.</summary>
    public static List<MapActor> GetNearbyCallables(Country me, Territory battleTerritory) =>
    [
        .. battleTerritory.Adjacent
            .SelectMany(neighbor => neighbor.Adjacent.Where(beyond => beyond != battleTerritory).Prepend(neighbor))
            .SelectMany(territory => territory.ActorsInside)
            .Distinct()
            .Where(actor => CanCallToBattle_NoDistanceCheck(me, actor)),
    ];

    public static Vector3 CalculateBattlePosition(MapActor attacker, MapActor defender) =>
        (attacker.GetWorldPosition() + defender.GetWorldPosition()) / 2;

    public static Vector3 CalculateBattleAttackDirection(MapActor attacker, MapActor defender) =>
        LeftOrRight(attacker, defender.GetWorldPosition());

    public static Vector3 CalculateBattleAttackDirection(MapActor attacker, Territory defender) =>
        LeftOrRight(attacker, defender.GetPosition());

    /// <summary>Takes the battle into its combat scene, or resolves it at once when a side is empty.</summary>
    public static void LoadAndInitializeBattle(Battle battle, Territory territory, MapActor player, bool isDebug, string? customLandScene)
    {
        // With a side empty there is nobody to fight, so the battle is resolved before any loading
        // screen or scene is brought up.
        if (battle.TotalAttackers == 0 || battle.TotalDefenders == 0)
        {
            Log.Info(battle.TotalAttackers == 0 ? "Siege attackers are 0! Ending siege!" : "Siege defenders are 0! Ending siege!");
            new BattleResolver(battle).AutomaticResolve(Get.Turn);
            return;
        }

        LoadingScreen.Activate();
        string scene = string.IsNullOrEmpty(customLandScene) ? GameUtils.GetLandSceneName(territory) : customLandScene;
        // The callback does the setup once the land is there, and the loading screen stays up
        // until that is done.
        SceneUtils.LoadLandForCombatAsync(scene, land =>
        {
            SetupBattleCombat(battle, player, land);
            if (isDebug)
                Get.Combat.IsDebug = true;
            LoadingScreen.Deactivate();
        });
    }

    public static void SetupBattleCombat(Battle battle, MapActor player, LandManager landManager)
    {
        landManager.ConfineArea.SetXSize((int)Get.Ground.GroundRect.Width);
        var combat = landManager.SetupCombatScene();
        combat.Setup(battle, player);
        // In any other phase the units stay as combat.Setup left them.
        if (battle.GetPhase() != Battle.Phase.Arriving)
            return;

        combat.EnableUnits(Team.Attackers);
        combat.EnableUnits(Team.Defenders);
    }

    /// <summary>
    /// Checks run in a fixed order and the first failure is reported: an attacker who lacks the
    /// energy and is also in battle gets MOVE_HAVE_NO_ENERGY. Ownerless land is refused like a null
    /// territory, so the later comparison of countries has an owner to work with.
    /// </summary>
    static ErrCode FindInvasionRefusal(MapActor? attacker, Territory? territory)
    {
        if (attacker == null)
            return ErrCode.CANT_INVADE_WITH_NULL_ACTOR;
        if (territory?.OwnerCountry == null)
            return ErrCode.CANT_INVADE_NULL_TERRITORY;
        if (!attacker.Energy.Has(AttackEnergyCost))
            return ErrCode.MOVE_HAVE_NO_ENERGY;
        if (attacker.IsInBattle())
            return ErrCode.CANT_INVADE_WITH_ACTOR_IN_BATTLE;
        if (attacker.IsHeld)
            return ErrCode.CANT_INVADE_WITH_HELD_ACTOR;
        if (territory.IsUnderSiege())
            return ErrCode.CANT_INVADE_UNDER_SIEGE_TERRITORY;
        if (attacker.IsInSea)
            return ErrCode.CANT_INVADE_FROM_SEA;
        if (territory.OwnerCountry == attacker.MyCountry)
            return ErrCode.CANT_INVADE_OWN_COUNTRY;
        return attacker.IsNeighborTerritory(territory) ? ErrCode.NONE : ErrCode.CANT_INVADE_TOO_FAR_TERRITORY;
    }

    /// <summary>
    /// Only X counts: from X 5, a target at 3 gives -1, while one at 5 or 8 gives 1, so a tie
    /// points right.
    /// </summary>
    static Vector3 LeftOrRight(MapActor attacker, Vector3 target) => new(target.X < attacker.GetWorldPosition().X ? -1 : 1, 0, 0);
}
