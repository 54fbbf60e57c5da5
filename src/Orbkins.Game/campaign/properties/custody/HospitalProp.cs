/*
 * Holds patients up to CustodyProp's capacity and treats them at each turn's end. OnTurnEnd adds
 * health until a patient has enough to leave, then RemovePatient caps it and frees the actor.
 * CustodyProp empties the hospital through Release on demolition or capture by the Rebels.
 */
namespace KVR.Campaign;

/// <summary>Nurses defeated actors until they count as healed.</summary>
public class HospitalProp : CustodyProp
{
    const int HealthToLeave = 100;
    const int HealthPerTurn = 40;

    public override PropertyType MyType => PropertyType.Hospital;
    public List<MapActor> Patients { get; } = [];

    protected override IReadOnlyCollection<MapActor> Inmates => Patients;

    public bool IsPatient(MapActor mapActor) => Patients.Contains(mapActor);

    public void AddPatient(MapActor? mapActor)
    {
        if (mapActor == null || !CanAdmit(mapActor))
            return;
        mapActor.SetInsideState(MapActorInsideState.Patient);
        Patients.Add(mapActor);
        Log.Info($"Added patient {mapActor.Name} to hospital.");
    }

    /// <summary>Health measures the stay and may pass the patient's maximum, but nobody leaves with more than that.</summary>
    public void RemovePatient(MapActor mapActor)
    {
        if (!Patients.Remove(mapActor))
            return;
        var stats = mapActor.Stats.DefensiveStats;
        stats.Health = Math.Min(stats.Health, stats.HealthMax);
        mapActor.SetInsideState(MapActorInsideState.None);
        Log.Info($"Removed patient {mapActor.Name} from hospital.");
    }

    public override void OnTurnEnd()
    {
        // Walks a copy, since RemovePatient takes from Patients during the loop.
        foreach (var patient in Patients.ToList())
        {
            // A patient at 30 goes to 70, then 110, and leaves on the third turn; with a maximum
            // of 80, health drops to 80 on the way out.
            if (patient.Stats.DefensiveStats.Health < HealthToLeave)
                patient.Stats.DefensiveStats.Health += HealthPerTurn;
            else
                RemovePatient(patient);
        }
    }

    public override byte[] Serialize() => SaveJson.Write(Patients.Select(patient => patient.Uuid).ToList());

    /// <summary>
    /// AddPatient skips the null of an actor not found and sets the inside state of the others
    /// again.
    /// </summary>
    public override void Deserialize(byte[] data) => SaveJson.Read<List<string>>(data).ForEach(uuid => AddPatient(FindSavedActor(uuid)));

    protected override void Release(MapActor actor) => RemovePatient(actor);
}
