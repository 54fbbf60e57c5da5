/*
 * Sets up a skirmish in a running test game and drives it for the combat tests. The constructor
 * enlists both sides, lets the caller arm them, loads the skirmish and then starts to record whose
 * turn comes. Tests act through Play, Kill and Round. The unit properties ask the current combat
 * anew on each read, so a unit needed after its scene is gone has to be kept in a local.
 */
using KVR.Dev;

namespace KVR.Tests.Combat;

/// <summary>A running game with a <see cref="Skirmish"/> on screen. Both leaders are hard to kill and, unarmed, deal 1.</summary>
sealed class Field : IDisposable
{
    public const int LeaderHealth = 500;

    public Field(string[] attackers, string[] defenders, Action<Skirmish>? arm = null, bool playerDefends = false, int direction = 1)
    {
        Skirmish = new Skirmish { PlayerDefends = playerDefends, Direction = direction };
        foreach (var (country, types) in new[] { (Skirmish.Attacker, attackers), (Skirmish.Defender, defenders) })
        {
            country.Stats.DefensiveStats.Health = country.Stats.DefensiveStats.HealthMax = LeaderHealth;
            Array.ForEach(types, type => Skirmish.Enlist(country, Catalogue.Get<SoldierData>(type)));
        }
        // Runs after the health is set and the soldiers are enlisted, so a test can change both,
        // and before Load, so the combat starts with the changes.
        arm?.Invoke(Skirmish);
        Skirmish.Load();
        Game.Settle();
        Game.Step();
        Combat.OnFightTurn += (_, turn) => Acted.Add(turn.Unit);
    }

    /// <summary>
    /// Initialised before the constructor body runs, so the game is up before the skirmish is
    /// built.
    /// </summary>
    public TestGame Game { get; } = new();
    public Skirmish Skirmish { get; }
    public List<Unit> Acted { get; } = [];
    public CombatManager Combat => Get.Combat;
    public Unit Player => Combat.Player!;
    /// <summary>
    /// The fallen stay in these lists, so an index keeps its meaning after a Kill.
    /// </summary>
    public List<Unit> Attackers => Combat.GetUnits(Team.Attackers);
    public List<Unit> Defenders => Combat.GetUnits(Team.Defenders);

    public static string[] Riflemen(int count) => [.. Enumerable.Repeat("Rifleman", count)];

    public static ItemBase Give(IUnitBeing being, string item) => Skirmish.Give(being, Catalogue.Get<ItemData>(item));

    public static void Kill(Unit unit) => unit.DamageReceiver.TakeDamage(DamageType.None, 1e6f, 0);

    public static int Wounds(Unit unit) => unit.Stats.DefensiveStats.HealthMax - unit.Stats.DefensiveStats.Health;

    /// <summary>
    /// Throws when no playable card has that name; false means that the play itself was refused.
    /// </summary>
    public bool Play(string card, Unit target) => CombatPilot.Play(Player, Player.Inventory.GetPlayableCardItems().First(item => item.Name == card), target);

    /// <summary>One fighting turn, in which the player's units sleep or else attack the first that they can.</summary>
    public void Round(bool sleep = false)
    {
        var done = false;
        Combat.OnIdleTurnStarted += (_, _) => done = true;
        Combat.SetState(CombatManager.State.Fighting);
        var picker = Scenes.Find<TargetUnitPicker>()!;
        Game.Until(frameSeconds: 0.25f, condition: () =>
        {
            // Each poll picks one target; a picker still active after that would take more, and is
            // told to go on with what it has.
            if (picker.IsActive)
                picker.Pick(picker.PickableTargets[0]);
            if (picker.IsActive)
                picker.CompleteMultiTargetSelection();
            if (Acted.LastOrDefault()?.Controller is PlayerUnitController { TheChosenAction: UnitController.ChosenAction.None } controller)
                (sleep ? controller.ChooseSleep : (Action)controller.ChooseAttack)();
            return done || Combat.IsEnd;
        });
    }

    public void Dispose() => Game.Dispose();
}
