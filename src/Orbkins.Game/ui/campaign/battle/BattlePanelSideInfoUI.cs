/*
 * Draws one side of a battle: its flags, power, unit rows and counts, and the button that lets the
 * selected actor join. The window's two instances point at each other through otherSide. Setup
 * with a battle must come first on both, because Join changes the battle and then has both sides
 * redraw from what they stored.
 */
namespace KVR.UI;

/// <summary>One side of the battle window: the attackers on the left, the defenders on the right.</summary>
public sealed class BattlePanelSideInfoUI : Component
{
    public BattlePanelSideInfoUI otherSide = null!;
    public Widget flagsContainer = null!;
    public Template<Image> flagImageTemplate = null!;
    public Label countryAmountLabel = null!;
    public Label generalAmountLabel = null!;
    public Label soldierAmountLabel = null!;
    public Label powerLabel = null!;
    public Widget unitViewContainer = null!;
    public Widget emptyHint = null!;
    public Template<CountryBoxBattlePanel> countryInfoTemplate = null!;
    public Template<GeneralBoxBattlePanel> generalInfoTemplate = null!;
    public Template<SoldierBoxUI> soldierInfoTemplate = null!;
    public Button joinSideButton = null!;

    /// <summary>Takes the join button's place once the player has a stake in the battle.</summary>
    public Widget buttonsArea = null!;

    /// <summary>Says, in the <see cref="buttonsArea"/>, whether this is the player's side.</summary>
    public Label stanceLabel = null!;

    List<MapActor> _mapActors = [];
    /// <summary>
    /// Taken from PlayerInput at Setup, so a later change of selection does not affect Join until
    /// the side is drawn again.
    /// </summary>
    MapActor? _selectedActor;
    Battle _battle = null!;
    bool _isLeft;

    /// <summary>
    /// Redraws from the stored battle and side, after the battle itself has changed.
    /// </summary>
    public void Setup() => Setup(_battle, _isLeft);

    public void Setup(Battle battle, bool isLeft)
    {
        (_battle, _isLeft) = (battle, isLeft);
        _mapActors = isLeft ? battle.GetAttackerActors() : battle.GetDefenderActors();
        _selectedActor = PlayerInput.GetSelectedActor();
        joinSideButton.Visible = CanJoin();
        // Depends on the line above. Both stay hidden when the selected actor cannot join and no
        // playable actor is in the battle.
        buttonsArea.Visible = !joinSideButton.Visible && battle.ContainsPlayableActor();
        stanceLabel.Key = _mapActors.Exists(actor => actor.IsPlayerOrPlayable()) ? "battle-your-side" : "battle-enemy-side";
        powerLabel.Text = MathF.Round(isLeft ? battle.CalculateAttackerPower() : battle.CalculateDefenderPower()).Text();

        // Maps each country to the beings it brought: the keys give the flags and the flattened
        // values give the unit rows.
        var sides = isLeft ? battle.Attackers : battle.Defenders;
        flagsContainer.Clear();
        foreach (var country in sides.Keys)
            flagImageTemplate.Spawn(flagsContainer).ShowFlag(country);
        ListBeings([.. sides.Values.SelectMany(beings => beings)]);
    }

    protected override void OnCreate() => joinSideButton.Clicked += Join;

    /// <summary>
    /// The actor would join under the side's main country, the same one that Join passes on.
    /// </summary>
    bool CanJoin() => _selectedActor.IsPlayerOrPlayable() && (_isLeft
        ? _battle.CanAddAsAttacker(_battle.MainAttackerCountry_Representative, _selectedActor)
        : _battle.CanAddAsDefender(_battle.MainDefenderCountry_Representative, _selectedActor));

    void ListBeings(List<IUnitBeing> beings)
    {
        unitViewContainer.Clear();
        foreach (var being in beings)
        {
            if (being is Country country)
                countryInfoTemplate.Spawn(unitViewContainer).Setup(country);
            else if (being is General general)
                generalInfoTemplate.Spawn(unitViewContainer).Setup(general);
            else if (being is Soldier soldier)
                soldierInfoTemplate.Spawn(unitViewContainer).Setup(soldier, null);
        }
        // Counts the whole list, whatever the kind of being.
        emptyHint.Visible = beings.Count == 0;
        countryAmountLabel.Text = $"{beings.OfType<Country>().Count()}";
        generalAmountLabel.Text = $"{beings.OfType<General>().Count()}";
        soldierAmountLabel.Text = $"{beings.OfType<Soldier>().Count()}";
    }

    void Join()
    {
        // An actor already listed on this side is not added twice.
        if (_selectedActor is null || _mapActors.Contains(_selectedActor))
            return;
        if (_isLeft)
            _battle.AddAttacker(_battle.MainAttackerCountry_Representative, _selectedActor);
        else
            _battle.AddDefender(_battle.MainDefenderCountry_Representative, _selectedActor);
        Setup();
        // The other side's join button and stance area depend on who is in the battle, so it must
        // be redrawn too.
        otherSide.Setup();
    }
}
