/*
 * Steers a running combat by command: its outcome and state, its units, and the player's
 * equipment. The combat is looked up at each call. Where it is missing, the two commands that end
 * it do nothing, while SetState and those that need the player's unit throw a CommandException
 * with a message. Both damage commands end in Strike.
 */
using static KVR.DevTools.CommandUtils;

namespace KVR.DevTools;

public static class CombatCommands
{
    /// <summary>
    /// Dealt by KillUnit as an ordinary melee hit through the unit's damage receiver; the unit
    /// isn't removed directly.
    /// </summary>
    const int KillingDamage = 100;

    /// <summary>
    /// Searched for at each use and not stored, so no command holds on to a combat that is over.
    /// </summary>
    static CombatManager? Combat => Scenes.Find<CombatManager>();

    /// <summary>
    /// Throws both when there is no combat and when the combat has no player, so the commands that
    /// use it need no null check.
    /// </summary>
    static Unit PlayerUnit => Combat?.Player ?? throw new CommandException("The player is in no combat.");

    [Command]
    public static void AttackersWon() => Combat?.EndCombat(BattleResult.AttackersWin);

    [Command]
    public static void DefendersWon() => Combat?.EndCombat(BattleResult.DefendersWin);

    [Command]
    public static void CreateDebugCombat() => Get.Assets.combatDebugData.Init();

    [Command]
    public static void UseCardOn([MapActorName] string meName, [ItemName] string itemName, [MapActorName] string mapActorName)
    {
        // Both units must be found and the item must be a playable card, or nothing happens. A
        // user without a controller plays nothing either.
        if ((GetUnit(meName), GetItemData(itemName), GetUnit(mapActorName)) is ({ } user, { IsPlayable: true } card, { } target))
            user.Controller?.PlayCardOn(card.CreateStorableItem(), [target]);
    }

    [Command]
    public static void HitDamageToMouseTargetUnit(int damage)
    {
        // Takes the shapes within 0.1 of the pointer, drops those whose object has no Unit, and
        // picks the first that is left. None left means the exception below.
        var unit = Physics.InCircle(CoreUtils.GetMouseWorldPosition().XY(), 0.1f).Select(shape => shape.Object.Get<Unit>()).OfType<Unit>().FirstOrDefault();
        Strike(unit ?? throw new CommandException("No unit found at mouse position!"), damage);
    }

    [Command]
    public static void SetState(CombatManager.State state) => (Combat ?? throw new CommandException("CombatManager not found!")).SetState(state);

    [Command]
    public static void KillUnit(string unitName)
    {
        // The name must match exactly, capitals included; of several units with the same name, the
        // first one found is hit.
        if (Scenes.FindAll<Unit>().Find(unit => unit.Name == unitName) is { } victim)
            Strike(victim, KillingDamage);
    }

    [Command]
    public static void AssignCombatAI()
    {
        // Takes the first unit found that isn't the player's, and does nothing when there is none.
        if (Scenes.FindAll<Unit>().Find(each => !each.IsPlayer()) is not { } unit)
            return;
        var owner = new BehaviourTreeOwner { Tree = CombatTrees.BasicEnemyBT };
        // Both entries are filled before the owner is added to the unit, so a tree that starts on
        // being added finds them in place.
        owner.Blackboard.Bind<SceneObject>("myTransform").Value = unit.Object;
        owner.Blackboard.Bind<Animator>("myAnimator").Value = unit.Object.GetInChildren<Animator>();
        unit.Object.Add(owner);
    }

    [Command]
    public static void EquipTestDress() =>
        PlayerUnit.Equipments.EquipItem(Get.Assets.testDressItemData.CreateStorableItem(), Equipments.ItemEquipTag.RemoveOldFromInventory);

    /// <summary>
    /// Concerns the hat slot alone; a dress put on by EquipTestDress is not touched.
    /// </summary>
    [Command]
    public static void EquipNull() => PlayerUnit.Equipments.DeEquip(Equipments.EquipType.Hat, Equipments.ItemEquipTag.RemoveOldFromInventory);

    [Command]
    public static void PrintUnitStats() => Log.Info(DebugUtils.GenerateStatsText(PlayerUnit));

    [Command]
    public static void PrintUnitInventory() => Log.Info(DebugUtils.GenerateInventoryText(PlayerUnit));

    /// <summary>
    /// A critical chance of 0 keeps luck out of it, so the same number can be compared from one hit
    /// to the next.
    /// </summary>
    static void Strike(Unit unit, int damage) => unit.DamageReceiver.TakeDamage(DamageType.Melee, damage, critChance: 0);
}
