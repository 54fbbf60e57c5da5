/*
 * Shows a product the factory can build with its full build time and no dash; clicking the
 * selected row again clears the selection.
 */
namespace KVR.UI;

public sealed class ProductProduceBox : ProductBox
{
    public static readonly Template<ProductProduceBox> Template = new("ProductProduceBox", () =>
    {
        var box = new ProductProduceBox();
        box.Layout(dash: null);
        return box;
    });

    public void Setup(UI_FactoryControl factoryControl, Product product) =>
        Show(product, $"{product.turnToProduce}", factoryControl.SelectForProduce, () => factoryControl.produceSelectionPanel.SelectedProduct == product);
}
