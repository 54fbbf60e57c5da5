using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>One soldier, or one type of soldier, in a list.</summary>
public sealed class SoldierBoxUI : Component
{
    /// <summary>A row with the soldier's combat values under his name.</summary>
    public static readonly Template<SoldierBoxUI> Template = Shaped(box => RowButton(
        box.iconImage = Picture(64, 52),
        Column(box.soldierNameLabel = Strong(), box.statInfo = StatLine.ForSoldier()).Gap(3).Grow()));

    /// <summary>A low row of picture and name.</summary>
    public static readonly Template<SoldierBoxUI> CompactTemplate = Shaped(box => RowButton(
        box.iconImage = Picture(44, 36), box.soldierNameLabel = Strong().Grow()).Pad(8, 4));

    /// <summary>A cell of a grid.</summary>
    public static readonly Template<SoldierBoxUI> TileTemplate = Shaped(box => TileButton(
        box.iconImage = Picture(72, 56), box.soldierNameLabel = Text().FontSize(Theme.SmallestText).Centred()).Pad(6).MinWidth(104));

    /// <summary>A picture alone, where room is short.</summary>
    public static readonly Template<SoldierBoxUI> IconTemplate = Shaped(box => TileButton(box.iconImage = Picture(48, 42)).Pad(3));

    public Image iconImage = null!;
    public Label? soldierNameLabel;
    public ActorStatInfoPresenter? statInfo;

    Action? _onClick;

    /// <summary>Null in a box that shows a type.</summary>
    public Soldier? Soldier { get; private set; }

    public SoldierData? SoldierData { get; private set; }

    public Button TheButton => field ??= Object.Get<Button>()!;

    public void Setup(Soldier soldier, Action? onClick)
    {
        Show(soldier, onClick);
        Soldier = soldier;
    }

    public void Setup(SoldierData data, Action? onClick)
    {
        Show(new Soldier(data, null), onClick);
        Soldier = null;

        // The stand-in carries no weapon, but every recruit will.
        if (data.weaponData?.AttribAs<WeaponItemAttrib>()?.weaponStats is not { } weapon)
            return;
        statInfo?.attackLabel?.Text = $"{data.baseOffensiveStats.Attack + weapon.attack}";
        statInfo?.critChanceLabel?.Text = $"{data.baseOffensiveStats.CritChance + weapon.critChance}%";
    }

    public void SetSelected(bool selected) => TheButton.Color = selected ? Cts.Orange : Color.White;

    protected override void OnCreate() => TheButton.Clicked += () => _onClick?.Invoke();

    static Template<SoldierBoxUI> Shaped(Func<SoldierBoxUI, Button> layout) => new("SoldierBox", () =>
    {
        var box = new SoldierBoxUI();
        return layout(box).Object.Add(box);
    });

    void Show(Soldier soldier, Action? onClick)
    {
        iconImage.Sprite = soldier.Data.icon;
        soldierNameLabel?.Text = soldier.Name;
        _onClick = onClick;
        SoldierData = soldier.Data;
        statInfo?.Setup(soldier);
    }
}
