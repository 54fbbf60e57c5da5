/*
 * Trigger events keep a running count of friendly and enemy units in the zone, and each update
 * moves captureProgress according to those counts. Progress climbs while enemies outnumber friends
 * and otherwise drains towards zero. Reaching captureProgressMax captures the flag, after which
 * updates do nothing.
 */
namespace KVR.Combat;

/// <summary>A strip of the field whose flag falls when the enemy outnumbers its owners there for long enough.</summary>
public sealed class FlagCapture : Component
{
    const float ZoneHeight = 100;

    public float captureProgressMax = 100;

    /// <summary>Progress a second.</summary>
    public float captureSpeed = 1;
    public float colliderSize = 5;
    public Team flagTeam;
    public bool isCaptured;
    public float captureProgress;
    public int numFriendlyUnits;
    public int numEnemyUnits;

    public void Capture()
    {
        (isCaptured, captureProgress) = (true, 0);
        Log.Info(flagTeam == Team.Defenders ? "Attackers have captured the flag!" : "Defenders have captured the flag!");
    }

    protected override void OnCreate()
    {
        var zone = Object.GetOrAdd<BoxShape>();
        (zone.IsTrigger, zone.Size) = (true, new Vector2(colliderSize, ZoneHeight));
        zone.TriggerEntered += other => Count(other, 1, "entered");
        zone.TriggerLeft += other => Count(other, -1, "exited");
    }

    protected override void OnUpdate()
    {
        if (isCaptured)
            return;
        var step = captureSpeed * Clock.Delta;
        // A tie drains too. The size of the lead does not matter: at the default maximum of 100
        // and speed of 1, one enemy or three need 100 seconds from zero.
        if (numEnemyUnits <= numFriendlyUnits)
            captureProgress = Math.Max(0, captureProgress - step);
        else if ((captureProgress += step) >= captureProgressMax)
            Capture();
    }

    void Count(Shape other, int change, string deed)
    {
        // Shapes whose object has no Unit are skipped on entering and on leaving alike, so they
        // cannot unbalance the counts.
        if (other.Object.Get<Unit>() is not { } unit)
            return;
        var isFriend = unit.Team == flagTeam;
        (isFriend ? ref numFriendlyUnits : ref numEnemyUnits) += change;
        Log.Info($"{(isFriend ? "Friendly" : "Enemy")} unit {deed} the capture zone!");
    }
}
