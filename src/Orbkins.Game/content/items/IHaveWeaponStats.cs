/*
 * Lets callers read weapon stats and a bullet, which may be null.
 */
namespace KVR.Items;

public interface IHaveWeaponStats
{
    WeaponStats GetWeaponStats();

    BulletData? GetBulletData();
}
