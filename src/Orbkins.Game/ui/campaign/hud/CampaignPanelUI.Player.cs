/*
 * Keeps the HUD in step with one country, partly through its events and partly by reading it in
 * each late update. ChangePlayer leads from one country to the next: it detaches from the old one,
 * replaces _player and runs SetupPlayerInfo, which redraws the figures, rebuilds the generals'
 * boxes and subscribes again. Stocks, happiness, population, stars and generals follow events,
 * while the figures in ShowStanding are polled.
 */
namespace KVR.UI;

// Keeping the HUD in step with the player's country.
public sealed partial class CampaignPanelUI
{
    /// <summary>
    /// Holds one box for each listed actor, the player's own included, and has to match the
    /// children of generalsContainer.
    /// </summary>
    readonly Dictionary<MapActor, GeneralBoxBottomUI> _boxes = [];
    /// <summary>
    /// Prevents a double subscription when SetupPlayerInfo runs again for the same country; each
    /// change would otherwise call its handlers twice.
    /// </summary>
    bool _playerEventsRegistered;

    public void SetupPlayerInfo()
    {
        if (_player is null)
            return;
        countryIconImage.Set(_player.Data);
        countryNameLabel.Text = _player.Data!.countryName;
        ShowCoaching();
        ShowHappiness();
        ShowPopulation();
        ShowStanding();
        ShowStars(_player.Stars.StarCount);
        ShowNews(Get.CM.WorldMessages.WorldMessages.Count);
        playerMessagesNotifyButton.Object.SetActive(false);

        // The widgets and the dictionary are emptied together. An entry left behind would make
        // AddBox skip that actor, and he would have no box.
        generalsContainer.Clear();
        _boxes.Clear();
        AddBox(_player);
        _player.Generals.ForEach(AddBox);
        RegisterPlayerEvents();
    }

    public void RegisterPlayerEvents()
    {
        if (_player is null || _playerEventsRegistered)
            return;
        _playerEventsRegistered = true;
        _player.Happiness.OnChanged += ShowHappiness;
        _player.Population.OnCurrentPopulationChanged += ShowPopulation;
        _player.Population.OnMaxPopulationChanged += ShowPopulation;
        foreach (var reserve in _player.Reserves)
            reserve.OnChanged += ShowResources;
        _player.Stars.OnStarCountChanged += ShowStars;
        _player.PolicyCentre.OnTaxRateChanged += ShowResources;
        _player.PolicyCentre.OnFoodConsumptionRateChanged += ShowResources;
        _player.OnGeneralAdded += AddBox;
        _player.OnGeneralRemoved += RemoveBox;
        _player.OnGotKilled += RemoveOwnBox;
    }

    /// <summary>
    /// Has to run while _player is still the old country, and has to mirror RegisterPlayerEvents: a
    /// handler missing here would go on reacting to a country no longer shown. Removing a handler
    /// that was never added does nothing, so a call before registration has no effect.
    /// </summary>
    public void DeregisterPlayerEvents()
    {
        if (_player is null)
            return;
        _playerEventsRegistered = false;
        _player.Happiness.OnChanged -= ShowHappiness;
        _player.Population.OnCurrentPopulationChanged -= ShowPopulation;
        _player.Population.OnMaxPopulationChanged -= ShowPopulation;
        foreach (var reserve in _player.Reserves)
            reserve.OnChanged -= ShowResources;
        _player.Stars.OnStarCountChanged -= ShowStars;
        _player.PolicyCentre.OnTaxRateChanged -= ShowResources;
        _player.PolicyCentre.OnFoodConsumptionRateChanged -= ShowResources;
        _player.OnGeneralAdded -= AddBox;
        _player.OnGeneralRemoved -= RemoveBox;
        _player.OnGotKilled -= RemoveOwnBox;
    }

    // Power follows every garrison, army, stat and weapon of the nation: reading it is surer than listening to them all.
    protected override void OnLateUpdate()
    {
        // While the HUD is hidden the polling stops; the first late update after it returns brings
        // the figures up to date.
        if (!powerAmountLabel.Object.ActiveInTree)
            return;
        ShowStanding();
        FadeCoaching();

        // A general gets his box before his portrait, and may be renamed at any time.
        foreach (var (actor, box) in _boxes)
            box.Setup(actor);
    }

    void ChangePlayer(MapActor? actor)
    {
        // Another actor of the same country changes nothing, which spares a full rebuild of the
        // boxes.
        if (actor is null || actor.MyCountry == _player)
            return;
        DeregisterPlayerEvents();
        _player = actor.MyCountry;
        SetupPlayerInfo();
    }

    void ShowStanding()
    {
        if (_player is null)
            return;
        portrait.Show(_player);
        countryFactionLabel.Text = _player.Faction.Name;
        powerAmountLabel.Text = _player.CalculatePower().Text();
        generalsAmountLabel.Text = $"{_player.Generals.Count}";
        armySoldierAmountLabel.Text = $"{_player.Army.TotalCount}";

        var territories = $"{_player.Territories.Count}";
        // The label doubles as the memory of the last count. Going from 4 to 5 territories
        // rewrites it and refreshes the forecasts once; in the frames after that the texts match
        // and the costlier ShowResources is skipped.
        if (territoryAmountLabel.Text == territories)
            return;
        territoryAmountLabel.Text = territories;
        ShowResources();
    }

    void ShowHappiness() => happinessBox.Set(_player!.Happiness);

    // People eat and draw wages, so the forecasts move with them.
    void ShowPopulation(int changed = 0)
    {
        populationWidget.Set(_player!.Population.CurrentPopulation, _player.Population.MaxPopulation);
        ShowResources();
    }

    /// <summary>
    /// The amount is ignored because all stocks are read afresh. The parameter lets the method
    /// serve as an event handler, and its default lets other methods call it bare.
    /// </summary>
    void ShowResources(int changed = 0)
    {
        if (_player is not { Reports: var reports })
            return;
        goldResourceWidget.Setup(_player.Gold.Value, reports.CalculateTotal_GoldGain());
        foodResourceWidget.Setup(_player.Food.Value, reports.CalculateTotal_FoodGain());
        oilResourceWidget.Setup(_player.Oil.Value, reports.CalculateTotal_OilGain());
        steelResourceWidget.Setup(_player.Steel.Value, reports.CalculateTotal_SteelGain());
        ironResourceWidget.Setup(_player.Iron.Value, reports.CalculateTotal_IronGain());
        coalResourceWidget.Setup(_player.Coal.Value, reports.CalculateTotal_CoalGain());
        // Scrap metal gets a fixed 0 where the other resources get a forecast from the reports.
        scrapMetalResourceWidget.Setup(_player.ScrapMetal.Value, 0);
    }

    void ShowStars(int count)
    {
        // With no stars the badge disappears; for example, a change from 1 to 0 hides it and a
        // gain brings it back with the new count.
        starPointNotifyButton.Object.SetActive(count != 0);
        starPointNotifyButton.SetValue(count);
    }

    void WelcomeGeneral(General general)
    {
        // Generals of other countries are passed over, so they get no box here.
        if (general.MyCountry == _player)
            AddBox(general);
    }

    void AddBox(MapActor actor)
    {
        // Two sources can report the same general, WelcomeGeneral and the country's own event;
        // this check keeps him to one box.
        if (!_boxes.ContainsKey(actor))
            (_boxes[actor] = generalBoxUITemplate.Spawn(generalsContainer)).Setup(actor);
    }

    void RemoveBox(MapActor actor)
    {
        // The entry goes together with the widget, so OnLateUpdate no longer reaches a destroyed
        // box. An actor without a box is ignored.
        if (_boxes.Remove(actor, out var box))
            box.Object.Destroy();
    }

    /// <summary>
    /// The country is itself an actor with a box, added first in SetupPlayerInfo. The handler is
    /// attached only to a country that is set, so _player is not null when the event comes.
    /// </summary>
    void RemoveOwnBox() => RemoveBox(_player!);
}
