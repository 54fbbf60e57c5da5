/*
 * Moves a free actor to a hospital of the given country and removes its figure from the map;
 * nothing happens if the actor is held or no bed is free.
 */
using System.Diagnostics.CodeAnalysis;

namespace KVR.World;

public static class HospitalUtils
{
    public static bool CanSendToHospital([NotNullWhen(true)] MapActor? actor) => actor is { IsHeld: false };

    /// <summary>The country's first hospital with a free bed.</summary>
    public static bool TryGetHospital(Country? country, [NotNullWhen(true)] out HospitalProp? hospital) =>
        (hospital = country?.GetPropsOfType<HospitalProp>().FirstOrDefault(prop => !prop.IsFull())) != null;

    public static void SendToHospital(MapActor? actor, Country? country)
    {
        if (!CanSendToHospital(actor) || !TryGetHospital(country, out var hospital))
            return;

        var territory = hospital.MyProperty.Territory;
        // The move precedes admission because LeavePreviousTerritory does not take a held actor
        // out of its old territory.
        actor.MoveEnterTerritory(territory);
        // MoveEnterTerritory returns early for an actor already there, so the position is set
        // separately.
        actor.SetWorldPosition(territory.GetPosition());
        hospital.AddPatient(actor);
        actor.RequestCharacterView()?.DestroySelf();
    }
}
