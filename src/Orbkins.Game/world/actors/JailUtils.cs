/*
 * Moves a free actor to a jail of the given country and removes its figure from the map; without a
 * free cell, or for an actor already held, nothing changes.
 */
using System.Diagnostics.CodeAnalysis;

namespace KVR.World;

public static class JailUtils
{
    public static bool CanSendToJail([NotNullWhen(true)] MapActor? actor) => actor is { IsHeld: false };

    /// <summary>The country's first jail with a free cell.</summary>
    public static bool TryGetJail(Country? country, [NotNullWhen(true)] out JailProp? jail) =>
        (jail = country?.GetPropsOfType<JailProp>().FirstOrDefault(prop => !prop.IsFull())) != null;

    public static void SendToJail(MapActor? actor, Country? country)
    {
        if (!CanSendToJail(actor) || !TryGetJail(country, out var jail))
            return;

        // Must come before AddPrisoner: a held actor is not taken off its old territory when it
        // enters another.
        actor.MoveEnterTerritory(jail.MyProperty.Territory);
        jail.AddPrisoner(actor);
        actor.RequestCharacterView()?.DestroySelf();
    }
}
