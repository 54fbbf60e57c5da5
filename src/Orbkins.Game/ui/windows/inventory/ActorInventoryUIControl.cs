/*
 * Lists an actor's items in a grid and describes the clicked one beside it. Build wires up the
 * window, and the load event fills it while the component is enabled.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A look into an actor's inventory.</summary>
public sealed class ActorInventoryUIControl : UIBaseController
{
    public Template<InventorySlot> slotTemplate = InventorySlot.Template;
    public Widget slotContainer = null!;
    public ItemInfoPresenter itemPresenter = null!;
    public Label whoseInventoryLabel = null!;

    IStorable? _selectedItem;

    public static Canvas Build()
    {
        var control = new ActorInventoryUIControl();
        var window = Window(null, 940, 504, Row(
            control.slotContainer = ScrollGrid(6).Grow(),
            control.itemPresenter = ItemInfoPresenter.Build()).Gap(12).Grow());
        control.whoseInventoryLabel = window.Title;
        return window.Carrying(control);
    }

    protected override void OnEnable() => GameUI.OnActorInventoryUILoaded += Fill;

    protected override void OnDisable() => GameUI.OnActorInventoryUILoaded -= Fill;

    void Fill(object? sender, GameUI.ActorInventoryUILoadEventArgs e)
    {
        // Slots are only ever added below, so a second event on a loaded window would append
        // another set. The flag is set before the actor is checked, so an event without an actor
        // counts as a load too.
        if (IsLoaded)
            return;
        IsLoaded = true;
        if (e.actor is null)
        {
            Log.Error("Actor is null in ActorInventoryUIControl.");
            return;
        }

        whoseInventoryLabel.Text = $"{e.actor.Name}'s Inventory";
        itemPresenter.Select(null);
        foreach (var item in e.actor.Inventory.GetAllItemsIncludingNull())
        {
            var slot = slotTemplate.Spawn(slotContainer);
            slot.SetItem(item);
            // Clicking the same item twice clears the description: the first click stores it, the
            // second finds it equal and selects null.
            slot.OnClicked += () => itemPresenter.Select(_selectedItem = item == _selectedItem ? null : item);
        }
    }
}
