/*
 * Builds the window for an opened chest and fills it when GameUI announces the loot. Build ties
 * the button to closing the scene, and ShowLoot takes the description from the event's loot.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>Says what was in a chest.</summary>
public sealed class LootGainUI : UIBaseController
{
    public required Image image;
    public required Label infoLabel;

    public static Canvas Build()
    {
        // Both members are required, so the widgets are made together with the controller and then
        // placed in the window.
        var loot = new LootGainUI { image = Picture(64), infoLabel = Heading().Centred() };
        return Window("loot-title", width: 420,
            Well(Icon("markers/chest-stone-open", 130), loot.image, loot.infoLabel).Centred(),
            PrimaryButton("loot-take", loot.CloseUIScene))
        .Carrying(loot);
    }

    public void ShowLoot(MapLoot.LootOpenedEventArgs e)
    {
        image.Sprite = e.Loot.GetIcon();
        image.Visible = false;
        infoLabel.Text = e.Loot.GetDescription();
    }

    protected override void OnEnable() => GameUI.OnLootUIOpened += GameUI_OnLootUIOpened;

    protected override void OnDisable() => GameUI.OnLootUIOpened -= GameUI_OnLootUIOpened;

    void GameUI_OnLootUIOpened(object? sender, MapLoot.LootOpenedEventArgs e) => ShowLoot(e);
}
