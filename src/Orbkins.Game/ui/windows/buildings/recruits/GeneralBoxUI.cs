/*
 * Shows one general as a card with his portrait, stats and terms, in one of two forms: BuildOffer
 * makes the card of a general to recruit or dismiss, BuildRecruiting that of the one in training.
 * Both use Layout for the shared part, and Setup fills whichever labels the form has. Recruit and
 * AskToCancel pass the player's choice to the MilitaryAcademyProp, then hide the card, which the
 * academy's window relies on to know when to show its hint.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A general on offer, or being recruited. Each kind of box has only the labels and buttons it needs.</summary>
public sealed class GeneralBoxUI : Component
{
    public static readonly Template<GeneralBoxUI> Template = new("GeneralBox", BuildOffer);

    public Image portraitImage = null!;
    public Label generalNameLabel = null!, generalPowerLabel = null!;
    public Label attackLabel = null!, defenseLabel = null!, healthLabel = null!, charismaLabel = null!;
    /// <summary>
    /// Null in the form that lacks them: an offer has no turnToRecruitQueueLabel, the recruiting
    /// card no turnToDisappearLabel or turnToRecruitLabel. Setup writes through ?. to skip the
    /// absent ones.
    /// </summary>
    public Label? turnToDisappearLabel, turnToRecruitLabel, turnToRecruitQueueLabel, upkeepLabel;
    public CostsAccumulativeRect? costRect;
    public Button? recruitButton, cancelButton, cancelRecruitButton;
    public Widget noWeaponTextObj = null!;

    // An offer has no weapon, items or soldiers yet and cannot be renamed, so the layout keeps these hidden.
    public Widget weaponAreaObj = null!;
    public InventorySlot inventorySlotTemplate = null!;
    public SoldierBoxUI soldierBoxTemplate = null!;
    public Button? generalRenameButton;

    /// <summary>
    /// Setup must set this before an offer's first late update, which reads it to enable
    /// recruitButton. In the recruiting card recruitButton is null and ?. skips that read too, so
    /// the card can wait without a general.
    /// </summary>
    MilitaryAcademyProp _prop = null!;
    GeneralTemplate _template = null!;
    bool _currentlyRecruiting;

    /// <summary>
    /// Starts hidden and without a general; MilitaryAcademyControlUI shows it and calls Setup once
    /// someone is in training.
    /// </summary>
    public static GeneralBoxUI BuildRecruiting()
    {
        var box = new GeneralBoxUI();
        box.Layout(
            Column(Strong("military-academy-training").Tinted(Theme.Brass), box.turnToRecruitQueueLabel = Stat("turns-left", "turn"),
                box.upkeepLabel = Stat("being-upkeep", "gold")),
            Row(box.cancelRecruitButton = DangerButton("military-academy-stop", box.AskToCancel))).Tinted(Theme.Brass).Hidden();
        return box;
    }

    public void Setup(MilitaryAcademyControlUI control, MilitaryAcademyProp prop, GeneralTemplate template, bool currentlyRecruiting)
    {
        (_prop, _template, _currentlyRecruiting) = (prop, template, currentlyRecruiting);
        portraitImage.Sprite = General.GetPortrait(template.PortraitIndex);
        generalNameLabel.Text = "General";
        generalPowerLabel.Text = charismaLabel.Text = "0";
        (attackLabel.Text, defenseLabel.Text, healthLabel.Text) = ($"{template.Attack}", $"{template.Defense}", $"{template.HealthMax}");
        // The counts are printed as they come, so 2 turns left of 6 reads "2/6".
        turnToDisappearLabel?.Text = $"{template.RemainingTurnsToDisappear}/{template.HereUntilTurn}";
        turnToRecruitLabel?.Text = $"{template.TotalTurnToRecruit}";
        turnToRecruitQueueLabel?.Text = $"{template.RemainingTurnsToRecruit}/{template.TotalTurnToRecruit}";
        upkeepLabel?.Text = $"{template.Wage}";

        // The academy charges nothing: a general only asks for his wage.
        costRect?.Setup(control.TheCountry, costs: null, colorizeRed: false);
    }

    // An academy trains one general at a time.
    protected override void OnLateUpdate() => recruitButton?.Interactable = _prop.CurrentlyRecruiting is null;

    static GeneralBoxUI BuildOffer()
    {
        var box = new GeneralBoxUI();
        box.Layout(
            Column(
                box.turnToDisappearLabel = Stat("recruit-stays", "sleep"),
                box.turnToRecruitLabel = Stat("orders-turns", "turn"),
                box.upkeepLabel = Stat("being-upkeep", "gold"),
                Row(Strong("item-worth").Grow(), box.costRect = CostsAccumulativeRect.Build(1))),
            Row(box.cancelButton = Button("military-academy-dismiss", box.AskToCancel), box.recruitButton = PrimaryButton("recruit", box.Recruit, "general")));
        return box;
    }

    /// <summary>
    /// Sets the portrait and stat labels for both forms, which is why Setup writes to those without
    /// a null check. The labels inside terms and buttons exist already, since arguments are
    /// evaluated before the call.
    /// </summary>
    Box Layout(Box terms, Box buttons) =>
        Column(
            Row(
                portraitImage = Picture(140),
                Column(
                    Row(generalNameLabel = Title().Grow(), noWeaponTextObj = Strong("being-unarmed").FontSize(14).Tinted(Theme.Muted)),
                    generalPowerLabel = Stat("being-power", "power"),
                    attackLabel = Stat("being-attack", "attack"),
                    defenseLabel = Stat("being-defense", "defense"),
                    healthLabel = Stat("being-health", "health"),
                    charismaLabel = Stat("being-charisma", "charisma")).Gap(2).Grow()).Gap(16),
            Row(
                weaponAreaObj = WeaponInfoPresenter.Build().Object.Get<Box>()!,
                inventorySlotTemplate = InventorySlot.Template.Spawn(null),
                soldierBoxTemplate = SoldierBoxUI.IconTemplate.Spawn(null),
                generalRenameButton = IconButton("brush")).Hidden(),
            Rule(),
            terms.Gap(2).Grow(),
            buttons)
        .Skinned(Skin.Frame).Pad(14, 10).Grow().Carrying(this);

    void Recruit()
    {
        // Repeats the test that disables the button, because that state is renewed only in
        // OnLateUpdate and the academy may have taken a general since.
        if (_currentlyRecruiting || _prop.CurrentlyRecruiting is not null)
            return;

        _prop.ChooseRecruit(_template);
        // The card is hidden and not destroyed; the academy's hint depends on hidden cards no
        // longer being found.
        Object.SetActive(false);
    }

    /// <summary>
    /// Serves both the dismiss button of an offer and the stop button of the recruiting card:
    /// either way the card's own template goes to CancelRecruit, and nothing changes unless the
    /// player agrees.
    /// </summary>
    void AskToCancel() => Modals.Ask(ModalMsg.NONE, Modals.YN.YesNo, () =>
    {
        _prop.CancelRecruit(_template);
        Object.SetActive(false);
    });
}
