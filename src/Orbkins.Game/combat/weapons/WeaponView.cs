namespace KVR.Combat;

/// <summary>The visual of an equipped weapon.</summary>
public class WeaponView : Component
{
    public WeaponItem? WeaponItem { get; private set; }
    public BulletData? BulletData { get; private set; }

    public void Setup(WeaponItem weaponItem, BulletData? bulletData) => (WeaponItem, BulletData) = (weaponItem, bulletData);

    public IEnumerator DoAttack(Action onAttacked)
    {
        onAttacked();
        yield break;
    }
}
