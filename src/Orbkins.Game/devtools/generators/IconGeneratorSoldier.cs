/*
 * Stages each soldier as a combat unit in rebel service and colours the camera background by kind:
 * one colour for infantry, others by vehicle type. A soldier with an entry in soldiersOverrideEdit
 * is placed by it, and the rest by the unit defaults. The unit is returned as the prop and
 * destroyed after its picture.
 */
namespace KVR.DevTools;

/// <summary>Soldiers without a flag, on the colour of their kind.</summary>
public sealed class IconGeneratorSoldier : UnitImageGenerator
{
    public sealed record SoldierOverrideEdit(SoldierData soldierData, Vector3 position)
    {
        public Vector3 size = Vector3.One;
    }

    public Color infantryColor = Color.FromHex("#8fae62");
    public Color lightTankColor = Color.FromHex("#e3c987");
    public Color mediumTankColor = Color.FromHex("#d99a55");
    public Color heavyTankColor = Color.FromHex("#b9604a");
    public Color planeColor = Color.FromHex("#8fc1d8");
    public SoldierData[] soldiersToGenerateIcon = [];
    public List<SoldierOverrideEdit> soldiersOverrideEdit = [];
    public SoldierData? customEditSoldier;

    /// <summary>
    /// Setting customEditSoldier limits the run to that one soldier.
    /// </summary>
    public override IReadOnlyList<DataAsset> Subjects => customEditSoldier is null ? soldiersToGenerateIcon : [customEditSoldier];

    protected override string FilePrefix => "IconSoldier_";

    protected override bool TryStage(DataAsset asset, out SceneObject? prop)
    {
        var data = (SoldierData)asset;
        Camera.Background = data.isVehicle ? VehicleColor(data) : infantryColor;
        var unit = Spawn(data.CreateSoldier(Get.Assets.rebelsData, null));
        unit.Object.GetInChildren<CharacterVisual>()?.SetFlag_NoTiling(null);
        // An override multiplies the unit's scale, even for infantry, whose default placement sets
        // the scale outright.
        if (soldiersOverrideEdit.Find(each => each.soldierData == data) is { } edit)
            Place(unit.Object, edit.position, edit.size);
        else
            Place(unit, data.isVehicle);
        prop = unit.Object;
        return true;
    }

    /// <summary>
    /// The order decides ties: a vehicle hinted as both light and medium gets the light colour, and
    /// the plane type counts only when no tank hint matched. Grey marks a vehicle with no match,
    /// which is still photographed.
    /// </summary>
    Color VehicleColor(SoldierData data)
    {
        var hint = data.vehicleWeapon.weaponHint;
        if (hint.HasFlag(WeaponVehicleHint.LightTank))
            return lightTankColor;
        if (hint.HasFlag(WeaponVehicleHint.MediumTank))
            return mediumTankColor;
        if (hint.HasFlag(WeaponVehicleHint.HeavyTank))
            return heavyTankColor;
        if (data.vehicleType == VehicleType.Plane)
            return planeColor;
        Log.Error($"No color for vehicle (no hint assigned): {data.AssetName}");
        return Color.Grey;
    }
}
