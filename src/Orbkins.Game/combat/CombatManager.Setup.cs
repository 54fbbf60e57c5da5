/*
 * Turns the two sides of a Battle into units on the field, in two steps. Setup musters hidden
 * units, gives each a UnitPostData record and finds the player's own; EnableUnits then lays one
 * team out in lines and slots, fills its Grid and shows it. Setup has to come first, since
 * EnableUnits picks units by those records and uses the Location set there.
 */
namespace KVR.Combat;

// From the beings of a battle to two armies drawn up on the field.
public sealed partial class CombatManager
{
    public class UnitsEnabledEventArgs(Team team, int location, List<Unit> units) : EventArgs
    {
        public Team Team => team;
        public int Location => location;
        public List<Unit> Units => units;
    }

    /// <summary>The ground that is left behind the last line.</summary>
    const float RearMargin = 16;

    public event Action? OnCombatInitialized;
    public static event EventHandler<UnitsEnabledEventArgs>? OnUnitsEnabled;

    /// <summary>Makes a unit of every being. They stay hidden until <see cref="EnableUnits"/> places them.</summary>
    public void Setup(Battle battle, MapActor player)
    {
        Battle = battle;
        // Attackers stand at -1 when they advance towards positive X and otherwise at 1, an X of 0
        // included; defenders get the opposite sign.
        _attackers.Location = battle.AttackDirection.X > 0 ? -1 : 1;
        _defenders.Location = -_attackers.Location;
        Contributions = [.. battle.Contributions];

        // The cast to Soldier holds because Muster drops beings that are neither MapActor nor
        // Soldier.
        Muster(Team.Attackers, battle.Attackers, player, being => being == player || being switch
        {
            MapActor actor => actor.IsPlayerOrPlayable(),
            _ => player.Army.HasSoldier((Soldier)being),
        });

        // In defence the player commands nobody else.
        Muster(Team.Defenders, battle.Defenders, player, being => being == player);
        (attackersdebug, defendersdebug) = (_attackers.Units, _defenders.Units);

        foreach (var unit in GetUnits())
            Enrol(unit);
        Player = GetUnits().Find(unit => unit.AsMapActor == player);

        AudioManager.PlayMusic("combat", "vikings");
        OnCombatInitialized?.Invoke();
        Log.Info("Combat started.");
    }

    public void EnableUnits(Team team)
    {
        var side = SideOf(team);
        // Only living units that are not yet placed count, so a repeated call with nobody new logs
        // the error and keeps the earlier Grid.
        var units = side.Units.FindAll(unit => GetUnitPostData(unit) is { isDead: false, isDisabled: true });
        if (units.Count == 0)
        {
            Log.Error($"{team} has no units!");
            return;
        }
        Log.Info($"{team} has {units.Count} units.");

        var points = new UnitsSpawnPointCreator(side.Location, units.Count).CreateSpawnPoints();
        side.Grid = new Unit?[points.GetLength(0), points.GetLength(1)];
        foreach (var (index, unit) in units.Index())
        {
            var (line, slot) = Math.DivRem(index, points.GetLength(1));
            side.Grid[line, slot] = unit;
            Place(unit, points[line, slot]);
        }
        // Measured on either side of X 0: a rearmost unit at -30 asks for a reach of 46.
        WidenField(units.Max(unit => MathF.Abs(unit.Position.X)) + RearMargin);
        OnUnitsEnabled?.Invoke(this, new UnitsEnabledEventArgs(team, side.Location, units));
    }

    /// <summary>A large army reaches past the end of the land, where the camera could not follow.</summary>
    static void WidenField(float reach)
    {
        if (reach <= Get.Ground.XMax)
            return;
        Get.Ground.SetXBounds(reach);
        Get.LM?.ConfineArea.SetXBoundaries(-reach, reach);
    }

    void Muster(Team team, OrderedDictionary<Country, List<IUnitBeing>> forces, MapActor player, Predicate<IUnitBeing> isPlayerControlled)
    {
        var side = SideOf(team);
        side.Countries.AddRange(forces.Keys);
        var beings = forces.Values.SelectMany(each => each).Where(being => being is MapActor or Soldier);
        foreach (var being in beings.OrderBy(being => being != player).ThenBy(being => being is Soldier))
        {
            var unit = CombatUtils.SpawnUnit(being, team, side.Location, null, isPlayerControlled(being), assignAI: true, rotateDependingOnMap: true);
            unit.Object.SetActive(false);
            side.Units.Add(unit);
        }
    }

    void Enrol(Unit unit)
    {
        // OnAwake runs before this unit's record is stored and before Setup assigns Player, so an
        // effect can rely on neither here.
        foreach (var card in unit.Inventory.GetPlayableCardItems())
            card.Data.playableCardItemEffect!.OnAwake(unit, card);
        _unitPostDataDictionary[unit] = new UnitPostData
        {
            actor = unit.AsMapActor,
            soldier = unit.AsSoldier,
            isSoldier = unit.IsSoldier,
            isGarrison = unit.AsSoldier is { } soldier && Battle.Territory.HasGarrison(soldier),
            team = unit.Team,
        };
    }

    void Place(Unit unit, Vector2 point)
    {
        unit.Object.Position = unit.InitialPosition = point.WithZ();
        unit.Object.RotateAccordingToCombatMap();
        unit.InitialLookDirection = unit.LookDirection;
        _unitPostDataDictionary[unit].isDisabled = false;
        unit.Object.SetActive(true);
    }
}
