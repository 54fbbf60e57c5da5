/*
 * Turns a damage type into display text, shortening ArmorPiercing to "Piercing".
 */
namespace KVR.UI;

static class DamageNames
{
    public static string Name(this DamageType type) => type == DamageType.ArmorPiercing ? "Piercing" : $"{type}";
}
