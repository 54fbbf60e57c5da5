namespace KVR.Content;

/// <summary>
/// The drawing of one orbkin: flag, eyes, dresses, outline and animation. It shows an <see cref="IUnitBeing"/> and
/// follows the <see cref="ICharacterHolder"/> that it sits under. <see cref="OrbkinDrawing"/> builds one.
/// </summary>
public sealed partial class CharacterVisual : Component
{
    public required SceneObject weaponContainer;
    public required SpriteRenderer outlineRenderer;
    public required SpriteRenderer bodyTopRenderer;

    /// <summary>Where numbers, particles and the sleep text appear.</summary>
    public required SceneObject middlePoint;
    public required SpriteRenderer leftEyeSpriteRenderer;
    public required SpriteRenderer rightEyeSpriteRenderer;
    public required SpriteRenderer bodySpriteRenderer;
    public required SpriteRenderer frontHatSpriteRenderer;
    public required SpriteRenderer backHatSpriteRenderer;
    public required SpriteRenderer frontCoatDressSpriteRenderer;
    public required SpriteRenderer backCoatDressSpriteRenderer;
    public required SpriteRenderer accessorySpriteRenderer;
    public required SpriteRenderer reservedAccessorySpriteRenderer;

    IUnitBeing? _unitBeing;
    Equipments? _followedEquipments;
    Routine? _eyeRoutine;

    public event Action<bool>? OnMoveAnim;

    /// <summary>This orbkin's own material; changing it touches no other.</summary>
    public Material BodyMaterial => bodySpriteRenderer.Material ??= Material.FlagBall();

    public EyeData.Type CurrentEye { get; private set; }

    public bool IsMovingAnim
    {
        get => Animator?.GetBool(OrbkinClips.IsMoving) ?? false;
        set
        {
            Animator?.SetBool(OrbkinClips.IsMoving, value);
            OnMoveAnim?.Invoke(value);
        }
    }

    Animator? Animator => Object.Get<Animator>();

    public void SetUnitBeing(IUnitBeing? unitBeing)
    {
        _unitBeing = unitBeing;
        Setup();
    }

    /// <summary>Draws the being afresh. Nothing of whoever was shown before stays on.</summary>
    public void Setup()
    {
        StopFollowingEquipments();
        if (_unitBeing is null)
        {
            Log.Error("UnitVisual:Citizen was null!");
            return;
        }

        FollowEquipments(_unitBeing.Equipments);
        StopEyeRoutine();
        SetEye(EyeData.Type.Neutral);
        Wear(OrbkinPicture.DressesOf(_unitBeing));
        if (_unitBeing.MyCountry is not { } country)
            Log.Info("NULL CCOUNTRY");
        else if (country.Data is null)
            Log.Info("NULL COUNTRYDATA OR FLAG");
        else
            SetupBodyFlag(country.Data);
    }

    /// <summary>Shows a nation outside any campaign, in its own hat and coat.</summary>
    public void ShowNation(CountryData data)
    {
        SetupBodyFlag(data);
        Wear([data.hatData, data.coatData]);
    }

    /// <param name="mat">Null means this orbkin's own body.</param>
    public void SetupBodyFlag(CountryData? data, Material? mat = null) => (mat ?? BodyMaterial).Wrap(data?.flag);

    /// <summary>Changes the flag's picture and keeps its placement.</summary>
    public void SetFlag_NoTiling(Sprite? sprite) => BodyMaterial.Flag = sprite?.Texture;

    public bool TryWearDress(DressData? dressData)
    {
        foreach (var part in dressData?.Dresses ?? [])
            part.Wear(GetDressRenderer(part.type));
        return dressData is not null;
    }

    public SpriteRenderer? GetDressRenderer(DressData.Type type) => type switch
    {
        DressData.Type.FrontHat => frontHatSpriteRenderer,
        DressData.Type.BackHat => backHatSpriteRenderer,
        DressData.Type.FrontCoat => frontCoatDressSpriteRenderer,
        DressData.Type.BackCoat => backCoatDressSpriteRenderer,
        DressData.Type.Accessory => accessorySpriteRenderer,
        DressData.Type.ReservedAccessory => reservedAccessorySpriteRenderer,
        _ => null,
    };

    public void ClearAllDresses() => Clear(Enum.GetValues<DressData.Type>());

    public SpriteRenderer GetLeftEyeRenderer() => leftEyeSpriteRenderer;

    public SpriteRenderer GetRightEyeRenderer() => rightEyeSpriteRenderer;

    public SpriteRenderer GetBodyRenderer() => bodySpriteRenderer;

    public SceneObject GetWeaponContainer() => weaponContainer;

    /// <summary>The top layer veils the flag of an orbkin that is not unlocked yet.</summary>
    public void SetBodyTopLayerActive(bool active) => bodyTopRenderer.Object.SetActive(active);

    public void SetEye(int type) => SetEye((EyeData.Type)type);

    public void SetEye(EyeData.Type type)
    {
        if (!AssetBank.TryFindEyeData(type, out var eyes))
            return;
        eyes.Wear(leftEyeSpriteRenderer, rightEyeSpriteRenderer);
        CurrentEye = type;
    }

    /// <summary>Pulls a face, then returns to the one that shows now.</summary>
    public void SetEyeForSomeTime(EyeData.Type type, float seconds) => SetEyeForSomeTime(type, CurrentEye, seconds);

    public void SetEyeForSomeTime(EyeData.Type type, EyeData.Type then, float seconds)
    {
        if (type == CurrentEye)
        {
            Log.Info("Trying to set the same eye type");
            return;
        }

        StopEyeRoutine();
        _eyeRoutine = StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return null;
            SetEye(type);
            yield return Wait.Seconds(seconds);
            SetEye(then);
        }
    }

    public void SetFalling() => Animator?.SetTrigger(OrbkinClips.Falling);

    public void SetPulling() => Animator?.SetTrigger(OrbkinClips.Pull);

    public void SetEating() => Animator?.SetTrigger(OrbkinClips.Eating);

    public void SetJump() => Animator?.SetTrigger(OrbkinClips.Jump);

    public void CloseEyes() => Animator?.SetTrigger(OrbkinClips.OnDead);

    /// <summary>Does nothing: the effects of sleep follow the unit's own sleep event.</summary>
    public void DoSleepEffects()
    {
    }

    /// <summary>The surprise at the last blow must not wear off and bring the face back to life.</summary>
    internal void ShowDeadEyes()
    {
        StopEyeRoutine();
        SetEye(EyeData.Type.Dead);
    }

    protected override void OnCreate()
    {
        _initialScale = Object.LocalScale;
        outlineRenderer.Object.SetActive(false);
        if (Object.GetInParents<ICharacterHolder>() is not { } holder)
            return;

        // Holder and drawing are destroyed together, so these are never removed.
        holder.OnCharacterSet += Holder_OnCharacterSet;
        holder.OnMoveStarted += Holder_OnMoveStarted;
        holder.OnMoveFinished += _ => IsMovingAnim = false;
        holder.OnHighlighted += Highlight;
        holder.OnUnhighlighted += Unhighlight;
    }

    protected override void OnDisable() => StopEyeRoutine();

    protected override void OnDestroy()
    {
        StopFollowingEquipments();
        StopFollowingUnit();
    }

    void Holder_OnCharacterSet(ICharacterHolder holder, IUnitBeing being)
    {
        SetUnitBeing(being);
        if (holder is Unit unit)
            FollowUnit(unit);
    }

    void Holder_OnMoveStarted(bool shouldAnimate)
    {
        if (shouldAnimate)
            IsMovingAnim = true;
    }

    void StopEyeRoutine() => _eyeRoutine?.Stop();

    void FollowEquipments(Equipments equipments)
    {
        _followedEquipments = equipments;
        equipments.OnHatChanged += ChangeHat;
        equipments.OnCoatChanged += ChangeCoat;
        equipments.OnAccessoryChanged += ChangeAccessory;
        equipments.OnReservedAccessoryChanged += ChangeReservedAccessory;
    }

    void StopFollowingEquipments()
    {
        if (_followedEquipments is not { } equipments)
            return;
        equipments.OnHatChanged -= ChangeHat;
        equipments.OnCoatChanged -= ChangeCoat;
        equipments.OnAccessoryChanged -= ChangeAccessory;
        equipments.OnReservedAccessoryChanged -= ChangeReservedAccessory;
        _followedEquipments = null;
    }

    void ChangeHat(DressData? hat) => Change(hat, DressData.Type.FrontHat, DressData.Type.BackHat);

    void ChangeCoat(DressData? coat) => Change(coat, DressData.Type.FrontCoat, DressData.Type.BackCoat);

    void ChangeAccessory(DressData? accessory) => Change(accessory, DressData.Type.Accessory);

    void ChangeReservedAccessory(DressData? accessory) => Change(accessory, DressData.Type.ReservedAccessory);

    // The slot is cleared first, or a coat without a back would be worn over the back of the last one.
    void Change(DressData? dress, params DressData.Type[] slot)
    {
        Clear(slot);
        TryWearDress(dress);
    }

    void Wear(DressData?[] outfit)
    {
        ClearAllDresses();
        foreach (var dress in outfit)
            TryWearDress(dress);
    }

    void Clear(DressData.Type[] parts)
    {
        foreach (var part in parts)
            GetDressRenderer(part)!.Sprite = null;
    }
}
