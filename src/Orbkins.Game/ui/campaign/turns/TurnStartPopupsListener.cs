/*
 * Turns finished construction, recruitment, production and research into popups that appear one at
 * a time. Each event handler goes through Collect, which stores a popup in _actions if the
 * property's owner passes IsPlayerOrPlayable. Release moves the stored popups to _due when a new
 * turn begins, and OnUpdate shows the next one whenever the shared SimplePopupBox is free.
 */
namespace KVR.UI;

/// <summary>Collects the work that the player's buildings finish between turns, and tells of it one popup after another.</summary>
public sealed class TurnStartPopupsListener : Component
{
    readonly List<Action> _actions = [];
    readonly Queue<Action> _due = [];

    static SimplePopupBox Box => Popups.Get<SimplePopupBox>();

    protected override void OnEnable()
    {
        TurnManager.OnNewTurnBegin += Release;
        Property.OnAnyFinishedConstruction += Built;
        MilitaryBaseProp.OnAnySoldierFinishedRecruitment += Recruited;
        FactoryProp.OnAnyProductFinishedProduction += Produced;
        ResearchCenterProp.OnAnyResearchCompleted += Researched;
    }

    protected override void OnDisable()
    {
        TurnManager.OnNewTurnBegin -= Release;
        Property.OnAnyFinishedConstruction -= Built;
        MilitaryBaseProp.OnAnySoldierFinishedRecruitment -= Recruited;
        FactoryProp.OnAnyProductFinishedProduction -= Produced;
        ResearchCenterProp.OnAnyResearchCompleted -= Researched;
    }

    protected override void OnUpdate()
    {
        // At most one popup starts per update, and the rest stay queued while the box is active.
        if (_due.Count > 0 && !Box.IsActive)
            _due.Dequeue()();
    }

    void Release()
    {
        // Without a player nothing is lost: the actions stay in _actions until a later turn
        // releases them.
        if (Get.CM.Player is null)
            return;
        // Enqueuing keeps the order in which the work finished, behind any popups still waiting
        // from before.
        _actions.ForEach(_due.Enqueue);
        _actions.Clear();
    }

    void Built(Property property) =>
        Collect(property, "Construction Finished", place => $"Construction has been finished in {place}.", "place-build");

    void Recruited(Property property, MilitaryBaseProp militaryBase, SoldierData soldier) =>
        Collect(property, "Recruitment Finished", place => $"Recruitment has been finished in {place}.", "army-marching");

    void Produced(Property property, FactoryProp factory, Product product) =>
        Collect(property, "Production Finished", place => $"{product.vehicleData.myName} has finished production in {place}.", "hit_metal");

    void Researched(Property property, ResearchCenterProp centre, ResearchData research) =>
        Collect(property, "Research Completed", place => $"Research has been completed in {place}.", sound: null);

    void Collect(Property property, string title, Func<string, string> describe, string? sound)
    {
        // The pattern fails for a property without a territory as well as for a territory without
        // an owner; either way the news is logged and dropped.
        if (property.Territory is not { OwnerCountry: { } owner } territory)
        {
            Log.Error($"Property {property} has no owner country!");
            return;
        }
        if (!owner.IsPlayerOrPlayable())
            return;
        // Ownership is settled now, but the territory and property names are read only when the
        // popup is shown.
        _actions.Add(() =>
        {
            Box.WithTitle(title).WithDesc(describe($"{TerritoryNames.Of(territory.Uuid)}/{property.PropertyData.propertyName}")).Show();
            if (sound is not null)
                AudioManager.Play("feedback", sound);
        });
    }
}
