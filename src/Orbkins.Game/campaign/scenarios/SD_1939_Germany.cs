/*
 * Gives a nation the wartime start with five panzers, garrisons in six territories and generals
 * whose attack is set to 500.
 */
namespace KVR.Campaign;

public class SD_1939_Germany : WartimeStartData
{
    protected override void GiveSoldiers() => GivePanzers(5);

    protected override void GiveGenerals()
    {
        foreach (var general in AppointGenerals("t451", "t952"))
            general.Stats.OffensiveStats.Attack = 500;
    }

    protected override void AddGarrison() => PostGarrisons("t953", "t954", "t955", "t956", "t950", "t948");
}
