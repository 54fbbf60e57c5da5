/*
 * Keeps the queued product that the player picked and shows its progress, or the placeholder when
 * the pick is null. Cancelling asks first, then goes through CancelProduct of the factory's
 * window.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The details of a queued vehicle.</summary>
public sealed class TankFactoryQueueSelectionPanelUI : QueueDetails
{
    public Label tankNameLabel = null!;

    UI_FactoryControl? _control;

    public Product? SelectedProduct { get; private set; }

    public Box Build() => Layout(tankNameLabel = Title(), AskToCancel);

    public void Select(UI_FactoryControl? control, Product? product)
    {
        (_control, SelectedProduct) = (control, product);
        if (product is null)
        {
            ShowCover();
            return;
        }

        tankNameLabel.Text = product.vehicleData.myName;
        Show(product.vehicleData, product.turnsLeft, product.turnToProduce);
    }

    public void SelectNull() => Select(_control, null);

    void AskToCancel()
    {
        if (_control is not { } control || SelectedProduct is not { } product)
            return;

        // The answer applies to the control and product captured at the click, even if the
        // selection changes while the question is open.
        Modals.Ask(ModalMsg.RECRUIT_DO_YOU_WANT_TO_CANCEL, Modals.YN.ApplyCancel, () =>
        {
            SelectNull();
            // False means the product had already left the queue, and then no success message
            // appears.
            if (control.CancelProduct(product))
                Infos.Show(EIShow.TOPTEXT, InfoCode.CANCELED_SUCCESSFULLY);
        });
    }
}
