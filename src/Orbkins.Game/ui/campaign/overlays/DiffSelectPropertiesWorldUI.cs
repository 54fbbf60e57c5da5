/*
 * Offers a choice when one click in a land hits several properties. The event's list becomes one
 * button per entry, and pressing a button passes that entry back to PropertyInteraction. The
 * picker hides when a click hits nothing or a single property, or when the land is left.
 */
namespace KVR.UI;

/// <summary>Lists the buildings under a click in a land.</summary>
public sealed class DiffSelectPropertiesWorldUI : WorldPicker
{
    protected override void OnEnable()
    {
        PropertyInteraction.OnInteractedMultiple += PropertyInteraction_OnInteractedMultiple;
        PropertyInteraction.OnInteractedNothing += Hide;
        PropertyInteraction.OnClickedOnProperty += Hide;
        LandManager.OnExitedAnyLand += Hide;
    }

    protected override void OnDisable()
    {
        PropertyInteraction.OnInteractedMultiple -= PropertyInteraction_OnInteractedMultiple;
        PropertyInteraction.OnInteractedNothing -= Hide;
        PropertyInteraction.OnClickedOnProperty -= Hide;
        LandManager.OnExitedAnyLand -= Hide;
    }

    void PropertyInteraction_OnInteractedMultiple(object? sender, List<PropertyInteraction.InteractionArgs> list)
    {
        // An empty list counts as a click on nothing, so an open picker closes instead of standing
        // there without choices.
        if (list.Count == 0)
        {
            Hide();
            return;
        }
        Open();
        foreach (var entry in list)
            Offer($"{entry.propertyType}", entry.property?.PropertyData.miniIcon, () => PropertyInteraction.Interact(entry));
    }
}
