/*
 * Chooses the effect a unit attacks with and drives it through an attack. The effect comes from
 * the vehicle or the primary item, with the fist as fallback, and follows changes of the primary
 * item unless the unit is a vehicle. PerformCoroutine works in rounds: each builds fresh
 * parameters, initialises the effect and applies it to the targets one by one. Effects with
 * consecutive picks ask the controller for new targets between rounds, and the exit step runs
 * once, after the last round.
 */
namespace KVR.Combat;

/// <summary>Runs a unit's attack with the effect of its vehicle, of what it holds, or of its fist.</summary>
public sealed class UnitPerformer
{
    public event Action<IPerformEffect.Params>? OnPerforming;

#pragma warning disable CS0067 // Offered to listeners; further picks are asked of the controller.
    public event Action? OnNewTargetsRequested;
#pragma warning restore CS0067

    readonly Unit _unit;
    ItemBase? _primaryItem;

    public UnitPerformer(Unit unit)
    {
        _unit = unit;
        _primaryItem = unit.Equipments.PrimaryItem;
        // Being a vehicle outranks whatever is held. An item without an effect gives null here and
        // so ends at the fist, with an error logged.
        IPerformEffect? effect = unit.IsVehicle() ? unit.AsSoldier!.Data.vehiclePerformEffect
            : _primaryItem != null ? _primaryItem.Data.performEffect
            : FistEffect.Instance;
        PerformEffect = effect ?? FallBackOnFist($"PerformEffect is null! (Unit={unit.Name})");
        unit.Equipments.OnPrimaryItemChanged += Equipments_OnPrimaryItemChanged;
    }

    public IPerformEffect PerformEffect { get; set; }

    public void Equipments_OnPrimaryItemChanged(ItemBase? item)
    {
        // Noted for vehicles as well: the parameters of their attacks carry the item although
        // their effect stays the same.
        _primaryItem = item;
        if (_unit.IsVehicle())
            return;

        // Empty hands are only noted: a first aid kit is used up, a weapon is handed to a friend.
        PerformEffect = item?.Data.performEffect ?? FallBackOnFist("PerformEffect is null!", isFault: item != null);
    }

    /// <param name="onTargetRequested">Obtains a further pick and leaves it in the controller's targets.</param>
    public IEnumerator PerformCoroutine(List<Unit> targets, Func<IEnumerator> onTargetRequested)
    {
        // With three picks wanted, rounds 1 and 2 each request another pick and round 3 exits, so
        // there are two requests. A wanted count of 0 or 1 still performs once.
        for (var picksDone = 1; ; picksDone++)
        {
            var pick = CreateParams(targets);
            yield return Perform(pick);
            // Taken from the pick, not from PerformEffect, which may be replaced if the item
            // changes during the round. The exit step likewise goes to the effect that was
            // performed.
            var (isConsecutive, picksWanted) = (pick.Effect.IsConsecutivePick, pick.Effect.TargetCountToPick);
            if (Get.Combat.CheckIfCombatIsOver() || !isConsecutive)
            {
                yield return OnExitCoroutine(pick);
                yield break;
            }
            if (picksDone >= picksWanted)
            {
                Log.Info("EXITING");
                yield return OnExitCoroutine(pick);
                yield break;
            }

            yield return null;
            yield return onTargetRequested();
            // A copy, so that clearing or refilling the controller's list cannot alter this round.
            // The first round works on the caller's own list.
            targets = [.. _unit.Controller!.Targets];
            if (targets.Count == 0)
            {
                // Even without new targets the effect gets its exit step, with the parameters of
                // the last round.
                yield return OnExitCoroutine(pick);
                Log.Error($"No targets to perform for consecutive attack at {picksDone}/{picksWanted}!");
                yield break;
            }
        }
    }

    public IEnumerator OnExitCoroutine(IPerformEffect.Params effectParams) => effectParams.Effect.OnExitPerform(effectParams);

    static IPerformEffect FallBackOnFist(string reason, bool isFault = true)
    {
        if (isFault)
            Log.Error(reason);
        else
            Log.Info(reason);
        return FistEffect.Instance;
    }

    IEnumerator Perform(IPerformEffect.Params pick)
    {
        yield return pick.Effect.OnInit(pick);
        // The count is read afresh at each step, so a list that is emptied during an effect ends
        // the loop, where a foreach would throw.
        for (var i = 0; i < pick.TargetsList.Count; i++)
        {
            // One parameter object serves the whole round; a listener that keeps it will see
            // Target change.
            pick.Target = pick.TargetsList[i];
            if (pick.Target.OrNull() == null)
            {
                Log.Error($"Target is null! (i={i}) (Unit={_unit.Name})!");
                continue;
            }
            OnPerforming?.Invoke(pick);
            Log.Info(pick.Effect.GetType().Name);
            yield return pick.Effect.OnEffectPerformOnTarget(pick);
        }
    }

    IPerformEffect.Params CreateParams(List<Unit> targets) => new()
    {
        MyUnit = _unit,
        TargetsList = targets,
        Effect = PerformEffect,
        ItemSpawn = _unit.IsVehicle() ? null : _unit.ItemHolder?.GetEquipView(Equipments.EquipType.Primary),
        Item = _primaryItem,
        AttackValue = _unit.Stats.GetAttackValue(),
        CritChance = _unit.Stats.GetCritChanceValue(),
    };
}
