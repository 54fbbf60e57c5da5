/*
 * Presents a general with portrait, mood, stats, weapon, army size and battle record. Spawning the
 * template creates a component and runs its Build, which lays out the card and fills the widget
 * fields. Setup then copies the general's current values into those widgets and connects the
 * buttons. Nothing here listens for changes, so the figures stay as they were when Setup ran.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A general's card in the statehouse.</summary>
public sealed class GeneralViewBox : Component
{
    /// <summary>
    /// Build is an instance method because the component must exist before the layout can store
    /// widgets in its fields.
    /// </summary>
    public static readonly Template<GeneralViewBox> Template = new("GeneralCard", () => new GeneralViewBox().Build());

    public Image generalPortraitImage = null!;
    public Label generalNameLabel = null!, generalPowerLabel = null!, generalUpkeepLabel = null!, armyCountLabel = null!;
    public Label battleWonLabel = null!, battleLostLabel = null!;
    public Label attackLabel = null!, defenseLabel = null!, healthLabel = null!, charismaLabel = null!;
    public HappinessBox generalHappinessBox = null!;
    public WeaponInfoPresenter weaponPresenter = null!;
    public Button armyButton = null!, inventoryButton = null!;

    // Generals can neither be renamed nor have relations yet, so the layout keeps these hidden.
    public Button renameButton = null!;
    /// <summary>
    /// Hidden as a whole, which also keeps relationLabelTemplate, its child, out of sight.
    /// </summary>
    public Widget relationContainer = null!;
    public Label relationLabelTemplate = null!;

    /// <summary>A card is set up once.</summary>
    public void Setup(General general)
    {
        var stats = general.Stats;
        generalNameLabel.Text = general.Name;
        generalPortraitImage.Sprite = general.GetPortrait();
        generalHappinessBox.Set(general.Happiness);
        generalPowerLabel.Text = general.CalculatePower().Text();
        generalUpkeepLabel.Text = $"{general.Upkeep}";
        armyCountLabel.Text = $"{general.Army.TotalCount}";
        battleWonLabel.Text = $"{stats.MainStats.BattleWon}";
        battleLostLabel.Text = $"{stats.MainStats.BattleLost}";
        attackLabel.Text = stats.GetAttackValue().Text();
        defenseLabel.Text = stats.GetDefenseValue().Text();
        healthLabel.Text = stats.GetHealthValue().Text();
        charismaLabel.Text = stats.GetCharismaValue().Text();
        weaponPresenter.ShowWeaponOf(general);
        // Handlers are added here rather than in OnCreate because they capture the general. A
        // second Setup would add them again, and one click would then open the windows for both
        // generals.
        armyButton.Clicked += () => GameUI.OpenArmyInfoUI(general);
        inventoryButton.Clicked += () => GameUI.OpenActorInventoryUI(general);
        renameButton.Clicked += () => Log.Info("Rename button clicked.");
    }

    /// <summary>
    /// Each assignment also yields the widget it stores, so one expression both places a widget and
    /// fills its field. A field left out here would still be null when Setup writes to it.
    /// </summary>
    GeneralViewBox Build() => ListRow(
        generalPortraitImage = Picture(104),
        Column(
            Row(generalNameLabel = Heading().Grow(), renameButton = IconButton("brush").Hidden(), generalHappinessBox = HappinessBox.Build()),
            Row(
                attackLabel = StatLine.Figure("attack"),
                defenseLabel = StatLine.Figure("defense"),
                healthLabel = StatLine.Figure("health"),
                charismaLabel = StatLine.Figure("charisma")).Justify(0),
            weaponPresenter = WeaponInfoPresenter.Build(),
            relationContainer = Column(relationLabelTemplate = Caption()).Hidden()).Gap(6).Grow(),
        Column(
            generalPowerLabel = Stat("being-power", "power"),
            armyCountLabel = Stat("being-soldiers", "soldier"),
            generalUpkeepLabel = Stat("being-upkeep", "gold"),
            battleWonLabel = Stat("general-won", "trophy"),
            battleLostLabel = Stat("general-lost", "skull")).Gap(1).Width(190),
        Column(armyButton = Button("actor-army", icon: "army").Small(), inventoryButton = Button("actor-inventory", icon: "inventory").Small())
            .Justify(0.5f).Width(136)).Gap(20).Pad(12, 10).Object.Add(this);
}
