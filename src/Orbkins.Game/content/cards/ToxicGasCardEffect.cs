/*
 * Keeps the cloud and the damage apart. OnAwake fetches the shared template, which CanPlayGlobal
 * needs before it allows a play. OnEffectStarted then spawns the cloud and registers it with the
 * combat under a key made from the owner's team, and OnEffectEnded removes it by that same key, so
 * a team has one cloud at a time. The damage comes from OnPlayOnTarget, once for each target of a
 * play.
 */
namespace KVR.Items;

/// <summary>Lays a cloud over the other side that hurts every enemy for three turns. Playing it does not use it up.</summary>
public class ToxicGasCardEffect : PlayableCardItemEffect
{
    public const string ToxicGasTemplatePath = "Particle_ToxicGas";
    public const string ToxicGasSpawnName = "ToxicGas_";

    const int Damage = 10;
    const string NotLoaded = "Toxic gas template is not loaded!";

    static Template? _cloudTemplate;

    public override UseOn EffectOn => UseOn.Enemy;
    public override float Power => 1;
    public override bool IsSinglePick => false;
    public override bool RunEachIdleTurn => true;
    public override int RunEachIdleTurn_ForTurn => 3;

    public static string GetToxicGasKey(Team team) => ToxicGasSpawnName + team;

    public override void OnAwake(Unit owner, ItemBase item) => _cloudTemplate ??= GameTemplates.Get(ToxicGasTemplatePath);

    public override bool CanPlayGlobal(Unit whoPlays, ItemBase item, out string err) =>
        _cloudTemplate == null ? Refuse(NotLoaded, out err)
        : HasCloud(whoPlays) ? Refuse("Toxic gas is already exists!", out err)
        : Allow(out err);

    public override void OnEffectStarted(Unit owner, ItemBase item)
    {
        if (_cloudTemplate == null)
        {
            Log.Error(NotLoaded);
        }
        else if (!HasCloud(owner))
        {
            // Location sets both the side and the facing: 1 gives x = -18 and a mirrored scale of
            // -1, while -1 gives x = 18 and a scale of 1.
            var cloud = _cloudTemplate.Spawn(null, new Vector3(owner.Location * -18, -11, 0));
            cloud.LocalScale = new Vector3(-owner.Location, 1, 1);
            Get.Combat.AddSpawn(GetToxicGasKey(owner.Team), cloud);
        }
    }

    /// <summary>
    /// The base method is not called, so OnAnyPlayedOn is not raised for these hits.
    /// </summary>
    public override void OnPlayOnTarget(Unit whoPlays, Unit target, ItemBase? item)
    {
        Log.Info($"Toxic gas from {whoPlays.Object.Name} played to {target.Object.Name}!");
        target.DamageReceiver.TakeDamage(DamageType.Chemical, Damage, critChance: 0);
    }

    public override void OnEffectEnded(Unit owner, ItemBase item)
    {
        if (HasCloud(owner))
            Get.Combat.RemoveSpawn(GetToxicGasKey(owner.Team));
        else
            Log.Error("Toxic gas is not found!");
    }

    static bool HasCloud(Unit owner) => Get.Combat.GetSpawn(GetToxicGasKey(owner.Team)) != null;
}
