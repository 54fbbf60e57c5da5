/*
 * Shows one actor's stats, power, soldiers and weapon, and spends its stars on four of the stats.
 * Setup binds the panel to an actor and its parent control and fills the labels, while
 * OnTabEnabled refreshes the figures alone. Clicks are wired up in OnCreate and end in
 * OnStatUpButtonClicked, which spends first and redraws after.
 */
namespace KVR.UI;

/// <summary>An actor's figures, and the buttons that spend its stars on them.</summary>
public sealed class StatsPanelUI : Component
{
    public Label countryNameLabel = null!, starCountLabel = null!, powerLabel = null!, soldierCountLabel = null!;
    public Label attackLabel = null!, defenseLabel = null!, healthLabel = null!, charismaLabel = null!;
    public Button attackUpButton = null!, defenseUpButton = null!, healthUpButton = null!, charismaUpButton = null!;
    public CountryIconImage countryIconImage = null!;
    public WeaponInfoPresenter weaponPresenter = null!;

    MapActor? _mapActor;
    StatsInventoryControlUI? _control;

    /// <summary>In the order in which <see cref="Stars.SpendStars"/> numbers the stats.</summary>
    Button[] UpButtons => [attackUpButton, defenseUpButton, healthUpButton, charismaUpButton];

    /// <summary>
    /// A null actor is stored as well, which turns OnTabEnabled into a no-op.
    /// </summary>
    public void Setup(StatsInventoryControlUI control, MapActor? mapActor)
    {
        (_control, _mapActor) = (control, mapActor);
        if (mapActor is null)
            return;

        countryNameLabel.Text = mapActor.Name;
        countryIconImage.Set(mapActor.MyCountry?.Data);
        ShowStarsAndFigures(mapActor);
    }

    /// <summary>Catches up with what was equipped on another tab.</summary>
    public void OnTabEnabled()
    {
        if (_mapActor is not null)
            ShowFigures(_mapActor);
    }

    public void OnStatUpButtonClicked(MapActor actor, int statIndex)
    {
        actor.Stars.SpendStars(actor.Stats, statIndex);
        ShowStarsAndFigures(actor);
    }

    public void CheckStarCount()
    {
        // Until Setup has stored both a control and an actor, the patterns fail on null and the
        // buttons stay hidden.
        foreach (var button in UpButtons)
            button.Visible = _control is { CanInteract: true } && _mapActor is { Stars.StarCount: > 0 };
    }

    protected override void OnCreate()
    {
        // The handler reads _mapActor at click time, so wiring once serves whichever actor Setup
        // bound last. The index is the button's place in UpButtons: 0 for attack, 3 for charisma.
        foreach (var (statIndex, button) in UpButtons.Index())
            button.Clicked += () => OnStatUpButtonClicked(_mapActor!, statIndex);
        CheckStarCount();
    }

    void ShowStarsAndFigures(MapActor actor)
    {
        // Spending the last star brings the count to 0, and this hides the buttons.
        CheckStarCount();
        starCountLabel.Text = $"{actor.Stars.StarCount}";
        ShowFigures(actor);
    }

    void ShowFigures(MapActor actor)
    {
        powerLabel.Text = actor.CalculatePower().Text();
        soldierCountLabel.Text = $"{actor.Army.TotalCount}";
        attackLabel.Color = actor.Equipments.HasWeapon() ? Color.Yellow : Color.White;
        attackLabel.Text = actor.Stats.GetAttackValue().Text();
        defenseLabel.Text = actor.Stats.GetDefenseValue().Text();
        healthLabel.Text = actor.Stats.GetHealthMaxValue().Text();
        charismaLabel.Text = actor.Stats.GetCharismaValue().Text();
        weaponPresenter.ShowWeaponOf(actor);
    }
}
