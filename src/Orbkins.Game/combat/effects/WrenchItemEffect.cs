/*
 * Each use adds one step of building: it finds the ConstructionGhostInteraction on the shown item,
 * adding one if absent, and passes the wrench's build amount to the Interaction it holds.
 */
namespace KVR.Items.Effects;

/// <summary>Builds on the construction site next to the held wrench.</summary>
public class WrenchItemEffect : PerformEffect
{
    public override bool IsConsecutivePick => false;
    public override int TargetCountToPick => 1;

    public override IEnumerator OnEffectPerformOnTarget(IPerformEffect.Params effectParams)
    {
        var watcher = effectParams.ItemSpawn?.Object.GetOrAdd<ConstructionGhostInteraction>();
        // Without an Interaction nothing is built and nothing is logged.
        if (effectParams.Attribs is WrenchItemAttrib wrench)
            watcher?.Interaction.OrNull()?.Build(wrench.buildAmountPerTick);
        else
            Log.Info("WrenchItemEffect expected the WrenchItemAttrib, but had none!");
        yield break;
    }
}
