/*
 * Keys the resistance and weakness maps; heal events carry None.
 */
namespace KVR;

public enum DamageType
{
    None,
    Melee,
    Firearm,
    Missile,
    Explosive,
    Chemical,
    ArmorPiercing,
    Incendiary,
}
