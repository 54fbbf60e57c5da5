/*
 * Lists the generals that an academy offers, with the one in training on a card of its own in the
 * same scroll. Build makes the window with that card and the hint, and Fill later binds the
 * academy, updates the card and spawns a box for each offer. OnLateUpdate shows the hint while no
 * general's box is found.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The generals on offer at an academy, and the one being recruited.</summary>
public sealed class MilitaryAcademyControlUI : BuildingWindow
{
    public GeneralBoxUI currentRecruitingBox = null!;
    public Template<GeneralBoxUI> generalBoxTemplate = GeneralBoxUI.Template;
    public Widget generalBoxContainer = null!;

    MilitaryAcademyProp? _prop;
    Widget _hint = null!;

    public Country TheCountry { get; private set; } = null!;

    public static Canvas Build()
    {
        var academy = new MilitaryAcademyControlUI();
        return Window("military-academy-title", width: 900, height: 470,
            Row(
                Column(BuildingWidgets.Postcard("military-academy", 290, 220),
                    Well(Text("military-academy-about").FontSize(15)).Justify(0.5f).Grow()).Width(290),
                academy.generalBoxContainer = Scroll(
                    academy.currentRecruitingBox = GeneralBoxUI.BuildRecruiting(),
                    academy._hint = EmptyHint("military-academy-empty")).Grow()).Gap(12).Grow())
            .Carrying(academy);
    }

    public void RefreshCurrentlyRecruitingPage()
    {
        if (_prop is null)
            return;

        // With nobody in training the card is only hidden and keeps its old values, until Setup
        // overwrites them for the next general.
        currentRecruitingBox.Object.SetActive(_prop.CurrentlyRecruiting is not null);
        if (_prop.CurrentlyRecruiting is { } cadet)
            currentRecruitingBox.Setup(this, _prop, cadet, currentlyRecruiting: true);
    }

    // Boxes hide themselves when they are dealt with.
    protected override void OnLateUpdate() => _hint.Visible = generalBoxContainer.Object.GetInChildren<GeneralBoxUI>() is null;

    protected override void Fill(PropertyInteraction.InteractionArgs e)
    {
        // Set before the property is checked, so the window counts as loaded even without an
        // academy; _prop is then null and RefreshCurrentlyRecruitingPage returns at once.
        IsLoaded = true;
        _prop = e.property?.As<MilitaryAcademyProp>();
        if (_prop is null)
            return;

        TheCountry = Get.Player;
        RefreshCurrentlyRecruitingPage();
        // Adds the offers beside the recruiting card and the hint, which share this container and
        // have to stay in it.
        foreach (var offer in _prop.AvailableGenerals)
            generalBoxTemplate.Spawn(generalBoxContainer).Setup(this, _prop, offer, currentlyRecruiting: false);
    }
}
