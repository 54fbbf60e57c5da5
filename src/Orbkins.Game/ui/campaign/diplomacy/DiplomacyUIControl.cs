/*
 * Drives the diplomacy window from the loading event to the sent request. The event stores our
 * faction and has SetupPanel fill the lists and create the request buttons. A click on a box calls
 * SetTargetFaction, and ShowState then swaps the list for the requests that are valid against that
 * target. A click on a request calls SelectGameRequest, which shows the AI's answer; sending asks
 * first, then closes the window. ShowOverview drops target and selection, which the other steps
 * share.
 */
namespace KVR.UI;

/// <summary>The player picks a faction or a lone country, then one of the requests that are valid against it, and sends it.</summary>
public sealed class DiplomacyUIControl : UIBaseController
{
    /// <summary>The list to choose from; <see cref="requestsObject"/> takes its place once a target is chosen.</summary>
    public Widget targetWholeObject = null!;

    public Widget requestsObject = null!, noRequestsHint = null!;
    public FactionDiplomacyBox ourCountryFactionBox = null!, targetFactionBox = null!;
    public DiplomacyFlagTemplateBox targetCountryFlagBox = null!;
    public Template<FactionDiplomacyBox> otherCountriesFactionBoxTemplate = FactionDiplomacyBox.Template;
    public Template<DiplomacyFlagTemplateBox> otherCountriesJustFlagTemplate = DiplomacyFlagTemplateBox.Template;
    public Template<DiploButtonUI> diplomacyButtonTemplate = DiploButtonUI.Template;
    public Widget otherFactionsContainer = null!, otherCountriesContainer = null!, diplomacyButtonContainer = null!;
    public Button backOriginalButton = null!, sendRequestButton = null!;
    public Widget willAcceptIconObject = null!, willRejectIconObject = null!;

    readonly OrderedDictionary<GameRequestType, DiploButtonUI> _gameRequestButtons = [];
    DiploButtonUI? _selectedRequestButton;
    Faction? _me;
    Faction? _targetFaction;

    public void SetupPanel(List<Faction> factions, Faction ourFaction, List<Country> allCountries)
    {
        ourCountryFactionBox.SetFaction(ourFaction);
        var others = factions.FindAll(faction => faction != ourFaction);
        otherFactionsContainer.Refill(others, otherCountriesFactionBoxTemplate, (box, faction) => box.SetFaction(faction), "diplomacy-no-factions");

        // A country is listed alone if it has no real faction and no listed faction contains it.
        // Ours isn't among the others, so our own country can appear here when we have no real
        // faction; SetCountry makes its box unclickable.
        var loners = allCountries.FindAll(country => !country.Diplomacy.HasRealFaction() && !others.Exists(faction => faction.Contains(country)));
        otherCountriesContainer.Refill(loners, otherCountriesJustFlagTemplate, (box, country) => box.SetCountry(country));

        var types = Array.FindAll(Enum.GetValues<GameRequestType>(), type => type != GameRequestType.None);
        diplomacyButtonContainer.Refill(types, diplomacyButtonTemplate, (button, type) =>
        {
            button.Initialize(this, type);
            // Assigned by key, so a second setup replaces the old button instead of failing on a
            // duplicate.
            _gameRequestButtons[type] = button;
        });
        ShowOverview();
    }

    /// <param name="country">Given when the target is shown as a single country.</param>
    public void SetTargetFaction(Faction? faction, Country? country)
    {
        // Returning to the list clears _targetFaction, so the same faction can be picked again
        // afterwards.
        if (faction is null || faction == _me || faction == _targetFaction)
            return;

        _targetFaction = faction;
        // A faction that isn't real stands for a lone country and gets the country card. Without a
        // given country it must have a leader to show.
        if (faction.IsRealFaction)
            targetFactionBox.SetFaction(faction);
        else
            targetCountryFlagBox.SetCountry(country ?? faction.Leader!);
        ShowState();
    }

    /// <param name="type"><see cref="GameRequestType.None"/> clears the selection.</param>
    public void SelectGameRequest(GameRequestType type)
    {
        DiploButtonUI? button = null;
        // None skips the lookup and leaves the button null, which clears the choice below. A type
        // without a button, or the one already chosen, changes nothing.
        if (type != GameRequestType.None && (!TryGetButton(type, out button) || button == _selectedRequestButton))
            return;

        _selectedRequestButton?.DeSelect();
        _selectedRequestButton = button;
        sendRequestButton.Interactable = button is not null;
        if (button is null)
            willAcceptIconObject.Visible = willRejectIconObject.Visible = false;
        else if (NewSelectedRequest()?.EvaluateAI() is { } accepts)
            (willAcceptIconObject.Visible, willRejectIconObject.Visible) = (accepts, !accepts);
    }

    protected override void OnCreate()
    {
        backOriginalButton.Clicked += ShowOverview;
        sendRequestButton.Clicked += AskToSend;
        ShowOverview();
    }

    /// <summary>
    /// Paired with OnDisable: the event belongs to GameUI and would otherwise keep calling a
    /// disabled window.
    /// </summary>
    protected override void OnEnable() => GameUI.OnDiplomacyUILoaded += GameUI_OnDiplomacyUILoaded;

    protected override void OnDisable() => GameUI.OnDiplomacyUILoaded -= GameUI_OnDiplomacyUILoaded;

    /// <summary>
    /// _me is set while the arguments are evaluated, hence before SetupPanel runs.
    /// </summary>
    void GameUI_OnDiplomacyUILoaded(object? sender, GameUI.DiplomacyUILoadEventArgs e) => SetupPanel(e.factions, _me = e.country.Faction, e.allCountries);

    bool TryGetButton(GameRequestType type, out DiploButtonUI? button)
    {
        if (!_gameRequestButtons.TryGetValue(type, out button))
            Log.Error("The button is not in the dictionary");
        else if ((button = button.OrNull()) is null)
            Log.Error("The button is null");
        return button is not null;
    }

    void ShowOverview()
    {
        _targetFaction = null;
        SelectGameRequest(GameRequestType.None);
        ShowState();
    }

    void ShowState()
    {
        var chosen = _targetFaction is not null;
        targetWholeObject.Visible = !chosen;
        requestsObject.Visible = backOriginalButton.Visible = sendRequestButton.Visible = chosen;
        targetFactionBox.Object.SetActive(_targetFaction is { IsRealFaction: true });
        targetCountryFlagBox.Object.SetActive(_targetFaction is { IsRealFaction: false });
        // Each request is addressed to the target before IsValid judges it. Without a target
        // Address gives null, which compares as not true, so all buttons are hidden.
        foreach (var (type, button) in _gameRequestButtons)
            button.myButton.Visible = Address(Get.CM.GameRequestsFactory.Get(type))?.IsValid() == true;
        // Reads the visibility that the loop has just set, so it must come after it.
        noRequestsHint.Visible = !_gameRequestButtons.Values.Any(button => button.myButton.Visible);
    }

    GameRequest? NewSelectedRequest()
    {
        // Callers make sure that a button is selected.
        var request = Get.CM.GameRequestsFactory.Get(_selectedRequestButton!.Type);
        if (request is null)
            Log.Error("The request is null");
        return request;
    }

    /// <summary>Makes it a request from our leader to the target's; null while there is no such pair.</summary>
    GameRequest? Address(GameRequest? request)
    {
        if (_me?.Leader is not { } sender || _targetFaction?.Leader is not { } receiver)
            return null;
        request?.Setup(sender, receiver);
        return request;
    }

    void AskToSend()
    {
        // Addressing comes before the prompt, and the same request is then sent if the player
        // agrees.
        if (_selectedRequestButton is null || Address(NewSelectedRequest()) is not { } request)
            return;
        Modals.Ask(request.GetPromptMessage(), Modals.YN.ApplyCancel, () =>
        {
            request.Send();
            CloseUIScene();
        });
    }
}
