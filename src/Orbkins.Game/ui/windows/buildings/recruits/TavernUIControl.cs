/*
 * Lists a tavern's soldiers in a row, or shows a placeholder when there are none. Build makes the
 * window, Fill binds the tavern and refills the row, and each box calls CheckEmpty after hiding
 * itself, so that the last one brings the placeholder back.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The soldiers who wait in a tavern to be signed up.</summary>
public sealed class TavernUIControl : BuildingWindow
{
    public Template<TavernSoldierBoxUI> soldierBoxTemplate = TavernSoldierBoxUI.Template;
    /// <summary>
    /// Build gives pageObj and soldierBoxContainer the same widget, so covering the page hides the
    /// row of boxes itself.
    /// </summary>
    public Widget soldierBoxContainer = null!, pageObj = null!, noSoldierTextObj = null!;

    public Country TheCountry { get; private set; } = null!;

    public static Canvas Build()
    {
        var tavern = new TavernUIControl();
        return Window("tavern-title", width: 1010, height: 640,
            Row(
                Column(BuildingWidgets.Postcard("tavern", 270, 260), Well(Text("tavern-about")).Justify(0.5f).Grow()).Width(270),
                tavern.pageObj = tavern.soldierBoxContainer = ScrollRow().Justify(0.5f).Grow().Hidden(),
                tavern.noSoldierTextObj = Placeholder.Build("soldier", "tavern-empty")).Gap(12).Grow())
            .Carrying(tavern);
    }

    /// <summary>Swaps the list for its hint when nobody is left in it.</summary>
    public void CheckEmpty() => pageObj.Cover(noSoldierTextObj, !soldierBoxContainer.Object.Children.Any(box => box.ActiveSelf));

    protected override void Fill(PropertyInteraction.InteractionArgs e)
    {
        IsLoaded = true;
        if (e.property?.As<TavernProp>() is not { } tavern)
            return;

        TheCountry = e.propertyOwner;
        soldierBoxContainer.Refill(tavern.AvailableSoldiers, soldierBoxTemplate, (box, offer) => box.Setup(this, tavern, offer));
        // Build leaves the row hidden, so this call is also what reveals it when there are
        // soldiers.
        CheckEmpty();
    }
}
