/*
 * Presents a land to the country visiting it and keeps the owner's stocks current while it is
 * shown. The loading event brings territory and visitor; its handler writes the texts, decides
 * whether building is offered, and follows the owner's reserves. Those subscriptions are recorded
 * in _followed, so that StopFollowing can undo them on the next load or when the component is
 * disabled.
 */
namespace KVR.UI;

/// <summary>The frame round a visited land: who visits, what the owner has in stock, and the ways to build and to leave.</summary>
public sealed class InsideLandUI : Component
{
    public Button exitButton = null!;
    public Button constructButton = null!;
    public CountryIconImage countryIconImage = null!;
    public Label countryNameLabel = null!;
    public Label alignmentLabel = null!;
    public Label placeLabel = null!;
    public Label hintLabel = null!;
    public Widget stocksPanel = null!;
    public Widget actionsPanel = null!;
    public ResourceDetailsWidget goldDetailsWidget = null!;
    public ResourceDetailsWidget foodDetailsWidget = null!;
    public ResourceDetailsWidget scrapMetalDetailsWidget = null!;
    public ResourceDetailsWidget oilDetailsWidget = null!;
    public ResourceDetailsWidget steelDetailsWidget = null!;
    public ResourceDetailsWidget ironDetailsWidget = null!;
    public ResourceDetailsWidget coalDetailsWidget = null!;

    /// <summary>
    /// Holds each reserve with the very handler added to it. The owner is not stored, so this list
    /// is what makes unsubscribing possible.
    /// </summary>
    readonly List<(Reserve Reserve, Action<int> Handler)> _followed = [];

    protected override void OnCreate()
    {
        exitButton.Clicked += Exit;
        constructButton.Clicked += () => Get.LM.PressBuildingMode();
    }

    protected override void OnEnable() => GameUI.OnInsideLandUILoaded += GameUI_OnInsideLandUILoaded;

    protected override void OnDisable()
    {
        GameUI.OnInsideLandUILoaded -= GameUI_OnInsideLandUILoaded;
        // The reserves belong to the country and may outlast this window; they would otherwise go
        // on calling its widgets.
        StopFollowing();
    }

    // The panel for placing a building stands in the same place.
    protected override void OnUpdate() => actionsPanel.Visible = Get.LM is not { IsBuildingModeEnabled: true };

    void GameUI_OnInsideLandUILoaded(object? sender, GameUI.InsideLandUILoadEventArgs e)
    {
        var owner = e.territory.OwnerCountry;
        // False for land without an owner as well, so such land gets no build button and the hint
        // for a visit abroad.
        var isHome = owner == e.visitor;
        countryIconImage.Set(e.visitor.Data);
        countryNameLabel.Text = e.visitor.Name;
        placeLabel.Text = Localization.Get("ui", "land-visiting", TerritoryNames.Of(e.territory.Uuid));
        alignmentLabel.Visible = !isHome;
        // Without an owner there is nobody to compare with, so the alignment reads as neutral. At
        // home the text is set too, but its label is hidden.
        alignmentLabel.Text = $"({(owner is null ? FactionDiplomacy.State.Neutral : e.visitor.Diplomacy.GetAlignment(owner))})";

        // A visitor could otherwise spend the owner's gold and cancel the owner's constructions.
        constructButton.Visible = isHome;
        hintLabel.Key = isHome ? HintAtHome(e.visitor, e.territory) : "land-hint-abroad";

        // Drops the previous owner's reserves first. Following the same owner twice would
        // otherwise run each handler twice for one change.
        StopFollowing();
        stocksPanel.Visible = owner != null;
        if (owner != null)
            FollowStocks(owner);
    }

    static string HintAtHome(Country owner, Territory territory)
    {
        // Tested before the military base, so a land with no properties gets the "empty" hint
        // whether or not its owner has a base elsewhere.
        if (territory.Properties.Count == 0)
            return "land-hint-empty";
        return owner.HasProperty(PropertyType.MilitaryBase) ? "land-hint" : "land-hint-no-base";
    }

    void FollowStocks(Country owner)
    {
        // The gains are worked out once, on loading. Later changes to a reserve update the amount
        // alone, through SetAmount. Scrap metal is given a fixed gain of 0.
        var reports = owner.Reports;
        Follow(owner.Gold, Gold_OnChanged, goldDetailsWidget, reports.CalculateTotal_GoldGain());
        Follow(owner.Food, Food_OnChanged, foodDetailsWidget, reports.CalculateTotal_FoodGain());
        Follow(owner.ScrapMetal, ScrapMetal_OnChanged, scrapMetalDetailsWidget, 0);
        Follow(owner.Oil, Oil_OnChanged, oilDetailsWidget, reports.CalculateTotal_OilGain());
        Follow(owner.Steel, Steel_OnChanged, steelDetailsWidget, reports.CalculateTotal_SteelGain());
        Follow(owner.Iron, Iron_OnChanged, ironDetailsWidget, reports.CalculateTotal_IronGain());
        Follow(owner.Coal, Coal_OnChanged, coalDetailsWidget, reports.CalculateTotal_CoalGain());
    }

    /// <summary>
    /// Shows the present value at once, since OnChanged tells only of later changes, then
    /// subscribes and records the pair for StopFollowing.
    /// </summary>
    void Follow(Reserve reserve, Action<int> handler, ResourceDetailsWidget widget, int changePerTurn)
    {
        widget.Setup(reserve.Value, changePerTurn);
        reserve.OnChanged += handler;
        _followed.Add((reserve, handler));
    }

    void StopFollowing()
    {
        foreach (var (reserve, handler) in _followed)
            reserve.OnChanged -= handler;
        // Emptied so that a second call, such as a disable after a reload without an owner, finds
        // nothing left to remove.
        _followed.Clear();
    }

    void Gold_OnChanged(int newAmount) => goldDetailsWidget.SetAmount(newAmount);
    void Food_OnChanged(int newAmount) => foodDetailsWidget.SetAmount(newAmount);
    void ScrapMetal_OnChanged(int newAmount) => scrapMetalDetailsWidget.SetAmount(newAmount);
    void Oil_OnChanged(int newAmount) => oilDetailsWidget.SetAmount(newAmount);
    void Steel_OnChanged(int newAmount) => steelDetailsWidget.SetAmount(newAmount);
    void Iron_OnChanged(int newAmount) => ironDetailsWidget.SetAmount(newAmount);
    void Coal_OnChanged(int newAmount) => coalDetailsWidget.SetAmount(newAmount);

    void Exit()
    {
        Object.Get<UISceneElement>()!.CloseScene();
        Get.LM.Unload(enableRoot: true);
    }
}
