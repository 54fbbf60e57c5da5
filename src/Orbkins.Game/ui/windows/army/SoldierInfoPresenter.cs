/*
 * Shows either a live Soldier or a SoldierData type through two Select overloads. Each first swaps
 * the details with the placeholder, stops there on null, and otherwise reads its own source and
 * passes plain values to the shared Show methods. Vehicles go through ShowVehicle, which takes its
 * values from a gun's stats; the others go through ShowWeapon and ShowValues. ShowIdentity runs
 * last for both and fills the tables, name, power, picture and upkeep.
 */
namespace KVR.UI;

/// <summary>The details of one soldier or type of soldier.</summary>
public sealed partial class SoldierInfoPresenter : Component
{
    public ScrollView unitInfoScrollView = null!;

    /// <summary>Shown in place of the details while nothing is selected.</summary>
    public Widget blockObj = null!;

    public Image unitIconImage = null!, weaponIconImage = null!;
    public Label unitNameLabel = null!, unitPowerLabel = null!, upkeepPriceLabel = null!;
    public Label attackValueLabel = null!, critValueLabel = null!, defenseValueLabel = null!, healthValueLabel = null!;
    public Label damageTypeLabel = null!, attackModelLabel = null!, weaponNameLabel = null!;
    public Label resistanceLabel = null!, weaknessLabel = null!;
    public Widget damageTypeComp = null!, attackModelComp = null!, weaponInfoComp = null!;
    public Widget[] resistanceComp = [], weaknessComp = [];

    public void Select(Soldier? soldier)
    {
        SetCovered(soldier is null);
        if (soldier is null)
            return;

        var (data, stats) = (soldier.Data, soldier.Stats);
        if (data.isVehicle)
        {
            ShowVehicle(data, soldier.Name, stats.VehicleOverrideStats, stats.DefensiveStats);
        }
        else
        {
            soldier.Equipments.TryGetWeapon(out var weapon);
            // The carried weapon supplies name and picture, but the type's own weaponData, where
            // set, takes precedence for the attack effect. An unarmed soldier passes null for
            // both, which hides them.
            ShowWeapon(weapon?.Data, weapon is null ? null : (data.weaponData ?? weapon.Data).performEffect);
            ShowValues(weapon?.Stats.damageType, stats.GetAttackValue(), stats.GetCritChanceValue(), stats.GetDefenseValue(), stats.GetHealthMaxValue());
        }
        ShowIdentity(data, soldier.Name, soldier.CalculatePower().Text(), stats.DefensiveStats);
    }

    public void Select(SoldierData? soldier)
    {
        SetCovered(soldier is null);
        if (soldier is null)
            return;

        var (offence, defence) = (soldier.baseOffensiveStats, soldier.baseDefensiveStats.ToDefensiveStats());
        if (soldier.isVehicle)
        {
            ShowVehicle(soldier, soldier.AssetName, soldier.vehicleWeapon?.weaponStats, defence);
        }
        else
        {
            var weapon = soldier.weaponData?.AttribAs<WeaponItemAttrib>()?.weaponStats;
            // An item without weapon stats counts as no weapon, so its name, picture and effect
            // are hidden too.
            var item = weapon is null ? null : soldier.weaponData;
            ShowWeapon(item, item?.performEffect);
            // A type carries no equipment, so the weapon's bonus is added to the base here: a base
            // attack of 5 and a weapon attack of 3 show 8, and without a weapon 5.
            ShowValues(weapon?.damageType, offence.Attack + (weapon?.attack ?? 0), offence.CritChance + (weapon?.critChance ?? 0),
                defence.Defense, defence.HealthMax);
        }
        ShowIdentity(soldier, soldier.myName, "000", defence);
    }

    public void SelectNone() => SetCovered(true);

    public void ResetScrollViewTop() => unitInfoScrollView.ScrollToStart();

    static void ShowTable(Dictionary<DamageType, float> shares, Label label, Widget[] elements)
    {
        // The cast drops the fraction, so a share of 0.255 shows as 25%. An empty dictionary gives
        // empty text, and the elements below are hidden.
        label.Text = string.Concat(shares.Select(share => $"<color=grey>{share.Key}</color>\t{(int)(share.Value * 100)}%\n \n"));
        foreach (var element in elements)
            element.Visible = shares.Count > 0;
    }

    void SetCovered(bool covered)
    {
        blockObj.Visible = covered;
        unitInfoScrollView.Visible = !covered;
    }

    void ShowVehicle(SoldierData data, string name, WeaponStats? gun, DefensiveStats defence)
    {
        // The null item hides the weapon's picture and name, while the vehicle's own effect still
        // fills the attack caption.
        ShowWeapon(null, data.vehiclePerformEffect);
        if (gun is null)
        {
            damageTypeComp.Visible = false;
            Log.Error($"{name}: VehicleOverrideStats is null");
            return;
        }
        ShowValues(gun.damageType, gun.attack, gun.critChance, defence.Defense, defence.HealthMax);
    }

    void ShowWeapon(ItemData? weapon, PerformEffect? action)
    {
        weaponInfoComp.Visible = weaponNameLabel.Visible = weapon is not null;
        weaponNameLabel.Text = weapon?.itemName ?? "";
        weaponIconImage.Sprite = weapon?.itemIcon;
        attackModelComp.Visible = action is not null;
        attackModelLabel.Text = action?.attackModalText ?? "";
    }

    void ShowValues(DamageType? damageType, float attack, int critChance, float defense, float health)
    {
        // Undoes the hiding done by ShowVehicle for a vehicle without gun stats, since the same
        // row serves the next selection.
        damageTypeComp.Visible = true;
        // A null damage type, as passed for someone unarmed, shows as Melee.
        damageTypeLabel.Text = $"{damageType ?? DamageType.Melee}";
        attackValueLabel.Text = attack.Text();
        critValueLabel.Text = $"{critChance}%";
        defenseValueLabel.Text = defense.Text();
        healthValueLabel.Text = health.Text();
    }

    /// <summary>
    /// Writes only the text of the power and upkeep labels and not their visibility, so they stay
    /// hidden where BuildingWidgets.Offer hid them.
    /// </summary>
    void ShowIdentity(SoldierData data, string name, string power, DefensiveStats defence)
    {
        ShowTable(defence.DamageResistance, resistanceLabel, resistanceComp);
        ShowTable(defence.DamageWeakness, weaknessLabel, weaknessComp);
        unitNameLabel.Text = name;
        unitPowerLabel.Text = power;
        unitIconImage.Sprite = data.icon;
        upkeepPriceLabel.Text = $"{data.upkeep}";
    }
}
