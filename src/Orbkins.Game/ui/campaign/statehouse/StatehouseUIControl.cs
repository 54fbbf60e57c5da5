/*
 * Fills the statehouse window once, when GameUI reports that a statehouse was loaded, and lets the
 * player change the tax and food rates. Fill checks the event, shows the stocks, binds the two
 * rates and sets up the three pages. BindRate sends every later change of a control to
 * SetupTaxingEffects or SetupFoodEffects, which write the rate to the country and then read its
 * reports again. Both rates affect happiness, so both methods refresh the same happinessResource.
 */
namespace KVR.UI;

/// <summary>A country's stocks, buildings, generals and puppets, and the two rates that its own player may set.</summary>
public sealed class StatehouseUIControl : UIBaseController
{
    public Widget noStatehouseBlocker = null!;

    /// <summary>All that the blocker stands in for.</summary>
    public Widget content = null!;

    public Image countryFlagImage = null!;
    public Label countryNameLabel = null!, countryFactionLabel = null!;
    public ResourceDetailsWidget goldResource = null!, foodResource = null!, happinessResource = null!, populationResource = null!;
    public ResourceDetailsWidget scrapMetalResource = null!, oilResource = null!, ironResource = null!, steelResource = null!, coalResource = null!;
    public HappinessBox happinessBox = null!;
    public AdjustableElementUI taxAdjustable = null!, foodAdjustable = null!;
    public Label goldChangeDependingOnTaxLabel = null!, happinessChangeDependingOnTaxLabel = null!;
    public Label foodChangeDependingOnFoodLabel = null!, happinessChangeDependingOnFoodLabel = null!;
    public Label territoryCountLabel = null!, farmCountLabel = null!, generalCountLabel = null!;
    public Widget generalBoxContainer = null!;
    public Template<GeneralViewBox> generalBoxTemplate = GeneralViewBox.Template;
    public StatehousePropertyPage propertyPage = null!;
    public StatehousePuppetsPage puppetsPage = null!;

    /// <summary>
    /// Stays null until Fill meets a statehouse with an owner.
    /// </summary>
    public Country? TheCountry { get; private set; }

    /// <summary>Sets the tax rate at once and shows what it brings.</summary>
    public void SetupTaxingEffects(Country owner, int value)
    {
        // The rate is set first, because the reports below have to be calculated with it.
        owner.PolicyCentre.SetTaxRate(value);
        goldResource.Setup(owner.Gold.Value, owner.Reports.CalculateTotal_GoldGain());
        happinessResource.Setup(owner.Happiness.Value, owner.Reports.CalculateTotal_HappinessGain());
        ShowChange(goldChangeDependingOnTaxLabel, owner.Reports.CalculateTaxIncome());
        ShowChange(happinessChangeDependingOnTaxLabel, owner.Reports.CalculateHappinessGainForTaxRate());
    }

    /// <summary>Sets the food rate at once and shows what it brings.</summary>
    public void SetupFoodEffects(Country owner, int value)
    {
        owner.PolicyCentre.SetFoodConsumptionRate(value);
        foodResource.Setup(owner.Food.Value, owner.Reports.CalculateTotal_FoodGain());
        happinessResource.Setup(owner.Happiness.Value, owner.Reports.CalculateTotal_HappinessGain());
        // Shows the country's whole food gain, whereas the tax label shows tax income alone.
        ShowChange(foodChangeDependingOnFoodLabel, owner.Reports.CalculateTotal_FoodGain());
        ShowChange(happinessChangeDependingOnFoodLabel, owner.Reports.CalculateHappinessGainForFoodConsumptionRate());
    }

    public void SetupGeneralsPage()
    {
        // Without a country the list is empty, so the count reads 0 and no boxes are made.
        var generals = TheCountry?.Generals ?? [];
        generalCountLabel.Text = $"{generals.Count}";
        generalBoxContainer.Refill(generals, generalBoxTemplate, (box, general) => box.Setup(general), "statehouse-no-generals");
    }

    protected override void OnEnable() => GameUI.OnAnyPropUILoaded += Fill;

    /// <summary>
    /// The event is static and would keep calling a closed window that had not unsubscribed.
    /// </summary>
    protected override void OnDisable() => GameUI.OnAnyPropUILoaded -= Fill;

    static void ShowChange(Label label, int change)
    {
        label.Text = GameUtils.FormatResourceReportValue(change, out var color);
        label.Color = color;
    }

    void Fill(object? sender, PropertyInteraction.InteractionArgs args)
    {
        // The event comes for other property windows too, and these must not set IsLoaded. Once it
        // is set, a repeated event is ignored, as it would attach the rate handlers a second time.
        if (IsLoaded || args.propertyType != PropertyType.Statehouse)
            return;
        IsLoaded = true;
        if (args.property is null)
        {
            (noStatehouseBlocker.Visible, content.Visible) = (true, false);
            return;
        }
        if (args.propertyOwner is not { } owner)
            return;

        TheCountry = owner;
        countryNameLabel.Text = owner.Data?.countryName ?? owner.Name;
        countryFactionLabel.Text = owner.Faction.Name;
        countryFlagImage.Sprite = owner.FlagSprite();
        ShowStocks(owner);

        // In any other kind of visit the rates can be read here but not changed.
        var isOurs = args.interactionType == InteractionType.VisitorIsMe;
        BindRate(taxAdjustable, owner.PolicyCentre.TaxRate, isOurs, rate => SetupTaxingEffects(owner, rate));
        BindRate(foodAdjustable, owner.PolicyCentre.FoodConsumptionRate, isOurs, rate => SetupFoodEffects(owner, rate));

        propertyPage.Setup(owner);
        SetupGeneralsPage();
        puppetsPage.Setup(owner);
    }

    static void BindRate(AdjustableElementUI control, int rate, bool isOurs, Action<int> apply)
    {
        control.SetButtonsActive(isOurs);
        control.slider.Interactable = isOurs;
        // The value is set before the handler is attached, so apply runs once, from the direct
        // call below. A stored rate of 3 puts the control at 3, then apply(3) writes the same 3
        // back and fills the labels, which a visitor needs too because the controls are locked.
        control.SetValue(rate);
        control.OnValueChanged += apply;
        apply(rate);
    }

    /// <summary>
    /// Leaves out gold, food and happinessResource, because BindRate's first apply fills them.
    /// </summary>
    void ShowStocks(Country owner)
    {
        populationResource.SetAmount(owner.Population.CurrentPopulation, owner.Population.MaxPopulation);
        territoryCountLabel.Text = $"{owner.Territories.Count}";
        farmCountLabel.Text = $"{owner.GetPropertiesOfType(PropertyType.AppleFarm).Count}";
        happinessBox.Set(owner.Happiness);
        scrapMetalResource.Setup(owner.ScrapMetal.Value, 0);
        oilResource.Setup(owner.Oil.Value, owner.Reports.CalculateTotal_OilGain());
        ironResource.Setup(owner.Iron.Value, owner.Reports.CalculateTotal_IronGain());
        steelResource.Setup(owner.Steel.Value, owner.Reports.CalculateTotal_SteelGain());
        coalResource.Setup(owner.Coal.Value, owner.Reports.CalculateTotal_CoalGain());
    }
}
