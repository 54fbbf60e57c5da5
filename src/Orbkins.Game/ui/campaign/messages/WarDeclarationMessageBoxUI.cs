/*
 * Shows a declaration of war as two flags with a war icon between them, the initiator's first.
 */
namespace KVR.UI;

public sealed class WarDeclarationMessageBoxUI : NewsBox<WarDeclarationWorldMessage>
{
    public readonly Image initiatorFlagImage = Flag(), targetFlagImage = Flag();

    public Box Build() => Card(initiatorFlagImage, Ui.Icon("war", 52), targetFlagImage);

    protected override void Illustrate(WarDeclarationWorldMessage news)
    {
        // A missing faction yields a null sprite instead of an exception.
        initiatorFlagImage.Sprite = news.InitiatorFaction?.Leader.FlagSprite();
        targetFlagImage.Sprite = news.TargetFaction?.Leader.FlagSprite();
    }
}
