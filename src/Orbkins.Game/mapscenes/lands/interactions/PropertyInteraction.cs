namespace KVR.MapScenes;

/// <summary>What a visitor is to the owner of a building.</summary>
public enum InteractionType
{
    None,
    VisitorIsMe,
    VisitorIsNeutral,
    VisitorIsEnemy,
    VisitorIsPuppet,
    VisitorIsSuperior,
}

/// <summary>Turns clicks on a land's buildings into events: the first selects one, the second opens it.</summary>
public sealed class PropertyInteraction : IDisposable
{
    public sealed class InteractionArgs : EventArgs
    {
        public required Country propertyOwner;

        /// <summary>Null only for the statehouse of a country that has none.</summary>
        public required Property? property;

        public required PropertyType propertyType;
        public required InteractionType interactionType;
    }

    const int MostHits = 5;

    readonly InputManager? _input = InputManager.Instance;
    PropertyView? _selected;

    public PropertyInteraction() => _input?.OnClickUp += InputManager_OnClickUp;

    public static event EventHandler<InteractionArgs>? OnInteracted;
    public static event EventHandler<InteractionArgs>? OnClickedOnProperty;
    public static event EventHandler? OnInteractedNothing;

    /// <summary>Raised several times for one click, with a list that grows; the last time it holds every choice.</summary>
    public static event EventHandler<List<InteractionArgs>>? OnInteractedMultiple;

    public static InteractionType GetInteractionType(Country visitor, Country propertyOwner) =>
        visitor == propertyOwner ? InteractionType.VisitorIsMe
        : visitor.Diplomacy.IsEnemy(propertyOwner) ? InteractionType.VisitorIsEnemy
        : propertyOwner.Diplomacy.IsMyPuppet(visitor) ? InteractionType.VisitorIsPuppet
        : visitor.Diplomacy.IsMyPuppet(propertyOwner) ? InteractionType.VisitorIsSuperior
        : InteractionType.VisitorIsNeutral;

    /// <summary>Opens a building, unless one is being placed.</summary>
    public static void Interact(InteractionArgs args)
    {
        if (Get.LM is not { IsBuildingModeEnabled: true })
            OnInteracted?.Invoke(null, args);
    }

    public void Dispose()
    {
        _input?.OnClickUp -= InputManager_OnClickUp;
        Log.Info("PropertyInteraction destroyed.");
    }

    /// <summary>Null for a building that the player cannot open, with the reason shown where there is one.</summary>
    public static InteractionArgs? Admit(Property property, bool isOnlyHit)
    {
        if (!property.PropertyData.isInteractable)
            return null;
        if (property.IsBeingBuilt)
        {
            if (isOnlyHit)
                Errors.Show(EIShow.TOPTEXT, ErrCode.CONSTRUCTION_IS_BEING_BUILT);
            return null;
        }
        if (property.Territory.OwnerCountry is not { } owner || GetInteractionType(Get.Player, owner) != InteractionType.VisitorIsMe)
        {
            Errors.Show(EIShow.TOPTEXT, ErrCode.CONSTRUCTION_CANT_BE_INTERACTED_WITH);
            return null;
        }
        return new InteractionArgs { propertyOwner = owner, property = property, propertyType = property.Type, interactionType = InteractionType.VisitorIsMe };
    }

    void InputManager_OnClickUp(InputManager.InputArgs click)
    {
        if (Get.LM.IsBuildingModeEnabled)
            return;
        var hits = Physics.AtPoint(click.clickPositionWorld.XY(), Cts.ClickableLayers).Take(MostHits).Select(hit => hit.Object.Get<PropertyView>()).ToList();
        switch (hits)
        {
            case []:
                Select(null);
                OnInteractedNothing?.Invoke(this, EventArgs.Empty);
                break;
            case [{ } building]:
                ClickOne(building);
                break;
            case [_, _, ..]:
                OfferChoice(hits);
                break;
        }
    }

    void ClickOne(PropertyView building)
    {
        if (Admit(building.Property, isOnlyHit: true) is not { } args)
            return;
        var opens = building == _selected;
        Select(opens ? null : building);
        (opens ? OnInteracted : OnClickedOnProperty)?.Invoke(this, args);
    }

    /// <param name="hits">Null stands for a hit that is no building.</param>
    void OfferChoice(List<PropertyView?> hits)
    {
        var choices = new List<InteractionArgs>();
        foreach (var building in hits)
        {
            if (building != null)
            {
                if (Admit(building.Property, isOnlyHit: false) is not { } args)
                    continue;
                choices.Add(args);
            }
            Select(null);
            OnInteractedMultiple?.Invoke(this, choices);
        }
    }

    void Select(PropertyView? building)
    {
        _selected.OrNull()?.Unhighlight();
        _selected = building;
        building?.Highlight();
    }
}
