/*
 * Shows the panel for selected land without an owner, and hides it for null, for water and for
 * owned territory.
 */
namespace KVR.UI;

/// <summary>Names a land that nobody owns.</summary>
public sealed class TerritoryInfoNoOwnerPanelUI : SelectionPanel
{
    public Label territoryNameLabel = null!;

    protected override void Clicks_OnTerritorySelected(Territory? t)
    {
        panel.Visible = t is { IsWater: false, OwnerCountry: null };
        if (panel.Visible)
            territoryNameLabel.Text = TerritoryNames.Of(t!.Uuid);
    }
}
