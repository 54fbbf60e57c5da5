/*
 * Holds the vehicle picked from the catalogue and orders it. Select stores or toggles the pick and
 * shows it, and Produce checks that the country can pay, asks the player and hands the product to
 * the factory window's queue.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The details of a vehicle that the factory can build.</summary>
public sealed class TankFactoryRecruitSelectionPanelUI : OrderDetails
{
    public Label populationLabel = null!;
    public Button produceButton = null!;
    public SoldierInfoPresenter soldierPresenter = null!;

    UI_FactoryControl _control = null!;

    public Product? SelectedProduct { get; private set; }

    public Box Build() => Layout(out soldierPresenter, out populationLabel, produceButton = PrimaryButton("factory-produce", Produce, "build"));

    /// <summary>Selecting the selected product clears the selection.</summary>
    public void Select(UI_FactoryControl control, Product? product)
    {
        (_control, SelectedProduct) = (control, product == SelectedProduct ? null : product);
        Show(soldierPresenter, populationLabel, SelectedProduct?.vehicleData, control?.TheCountry, SelectedProduct?.costs);
    }

    /// <summary>
    /// Clears in either case: null differs from a selected product, and with nothing selected both
    /// branches of Select give null.
    /// </summary>
    public void SelectNull() => Select(_control, null);

    void Produce()
    {
        if (SelectedProduct is not { } product)
            return;

        // Tested before the question, so a player who cannot pay sees only the error.
        if (!_control.TheCountry.CanAfford(product.costs))
        {
            Errors.Show(EIShow.TOPTEXT, ErrCode.CANNOT_AFFORD);
            return;
        }

        Modals.Ask(ModalMsg.VEHICLE_DO_YOU_WANT_TO_PRODUCE, Modals.YN.ApplyCancel, () =>
        {
            // Orders the product captured at the click, even if the selection has changed since.
            _control.AddToProductionQueue(product);
            SelectNull();
            Infos.Show(EIShow.TOPTEXT, InfoCode.VEHICLE_ADDED_TO_PRODUCTION_QUEUE);
        });
    }
}
