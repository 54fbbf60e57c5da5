/*
 * Shows a queued product with its turns left over its turns in all, so 3 left of 5 reads "3/5" and
 * -1 left reads "0/5", and marks it while the queue panel holds it.
 */
namespace KVR.UI;

public sealed class ProductInQueueBox : ProductBox
{
    public static readonly Template<ProductInQueueBox> Template = new("ProductInQueueBox", () =>
    {
        var box = new ProductInQueueBox();
        box.Layout(box.dash);
        return box;
    });

    public readonly Widget dash = OrderLayouts.Dash();

    public void Setup(UI_FactoryControl factoryControl, Product product) =>
        Show(product, $"{OrderLayouts.Remaining(product.turnsLeft)}/{product.turnToProduce}", factoryControl.SelectForQueue,
            () => factoryControl.queueSelectionPanel.SelectedProduct == product);
}
