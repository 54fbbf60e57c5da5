/*
 * Shows a weapon's picture, name, attack and critical chance, or a faded icon with a caption when
 * there is none. Build puts both versions in one column, and Setup makes just one of them visible.
 * ShowWeaponOf feeds Setup from a unit's primary equipment.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The weapon that somebody holds, or a note that there is none.</summary>
public sealed class WeaponInfoPresenter : Component
{
    public Widget weaponAreaObj = null!, noWeaponObj = null!;
    public Image weaponImage = null!;
    public Label weaponNameLabel = null!, weaponAttackLabel = null!, weaponCriticalLabel = null!;

    public static WeaponInfoPresenter Build(float pictureHeight = 32)
    {
        var info = new WeaponInfoPresenter();
        // Sizes follow the picture height: 72 gives a picture of 144 by 72, a name in size 20 and
        // a gap of 18; the default 32 gives 64 by 32, size 14 and 8.
        info.weaponAreaObj = Row(
            info.weaponImage = Picture(2 * pictureHeight, pictureHeight),
            Column(
                info.weaponNameLabel = Strong().FontSize(pictureHeight > 40 ? 20 : 14),
                Row(info.weaponAttackLabel = StatLine.Figure("attack"), info.weaponCriticalLabel = StatLine.Figure("critical")).Gap(6).Justify(0))
                .Gap(2).Grow()).Gap(pictureHeight / 4).Hidden();
        info.noWeaponObj = Row(Icon("attack", pictureHeight * 0.7f).With(icon => icon.Alpha = 0.3f), Caption("being-unarmed").Grow());
        return Column(info.weaponAreaObj, info.noWeaponObj).Justify(0.5f).Grow().MinHeight(pictureHeight + 8).Named("Weapon").Object.Add(info);
    }

    public void Setup(WeaponItem? weapon)
    {
        weaponAreaObj.Visible = weapon is not null;
        noWeaponObj.Visible = weapon is null;
        // The old texts stay in the hidden row until the next weapon overwrites them.
        if (weapon is null)
            return;

        weaponImage.Sprite = weapon.Icon;
        weaponNameLabel.Text = weapon.Name;
        weaponAttackLabel.Text = $"{weapon.Stats.attack}";
        weaponCriticalLabel.Text = $"{weapon.Stats.critChance}%";
    }

    /// <summary>
    /// The cast gives null both for an empty slot and for a primary item that is no WeaponItem, so
    /// either shows the unarmed note.
    /// </summary>
    public void ShowWeaponOf(IUnitBeing being) => Setup(being.Equipments.PrimaryItem as WeaponItem);
}
