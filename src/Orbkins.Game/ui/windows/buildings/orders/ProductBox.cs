using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A vehicle in one of a factory's lists.</summary>
public abstract class ProductBox : Component
{
    public Label productNameLabel = null!, productRemainingTurnLabel = null!;
    public Image productIconImage = null!;
    public Button clickButton = null!;

    Func<bool>? _isSelected;

    protected void Layout(Widget? dash) =>
        clickButton = RowButton(productIconImage = Picture(96, 56), productNameLabel = Strong().Grow(), productRemainingTurnLabel = Amount("turn", 20), dash)
            .Carrying(this);

    protected void Show(Product product, string turns, Action<Product> select, Func<bool> isSelected)
    {
        productNameLabel.Text = product.vehicleData.myName;
        productIconImage.Sprite = product.vehicleData.icon;
        productRemainingTurnLabel.Text = turns;
        clickButton.Clicked += () => select(product);
        _isSelected = isSelected;
    }

    protected override void OnLateUpdate() => clickButton.Selected = _isSelected?.Invoke() == true;
}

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
