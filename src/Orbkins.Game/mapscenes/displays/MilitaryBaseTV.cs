namespace KVR.MapScenes;

/// <summary>The recruit who heads a base's queue, showing off his weapon.</summary>
public sealed class MilitaryBaseTV : Component
{
    const float SecondsBetweenAttacks = 3;

    public required CharacterVisual recruit;

    MilitaryBaseProp? _militaryBase;
    Country? _owner;
    WeaponView? _weapon;
    Routine? _drill;

    public void Setup(MilitaryBaseProp prop)
    {
        (_militaryBase, _owner) = (prop, prop.MyProperty.Territory.OwnerCountry);
        HideRecruit();
        OnCheck();
    }

    /// <summary>Catches up with the queue.</summary>
    public void OnCheck()
    {
        if (_owner is not null && _militaryBase?.RecruitQueue.FirstOrDefault() is { } head)
            ShowRecruit(head.SoldierData, _owner);
        else
            HideRecruit();
    }

    void ShowRecruit(SoldierData data, Country owner)
    {
        recruit.Object.SetActive(true);
        recruit.SetUnitBeing(data.CreateSoldier(owner.Data, owner));
        recruit.SetEye(EyeData.Type.Angry);

        // The weapon is handed on from recruit to recruit, until the queue runs out.
        if (_drill is not null)
            return;

        _weapon = recruit.Arm(data.weaponData);
        _drill = Repeat(() => recruit.Brandish(_weapon), 0, SecondsBetweenAttacks);
    }

    void HideRecruit()
    {
        _drill?.Stop();
        _weapon?.Object.Destroy();
        (_drill, _weapon) = (null, null);
        recruit.Object.SetActive(false);
    }
}
