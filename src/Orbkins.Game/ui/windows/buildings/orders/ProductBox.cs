/*
 * Gives a vehicle row its widgets and its wiring. A subclass calls Layout once from its template,
 * then Show fills the row for one product and stores the test that OnLateUpdate runs to decide
 * whether the button looks selected.
 */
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
        // Adds a handler without removing an earlier one, so a row is meant to be shown once, for
        // one product.
        clickButton.Clicked += () => select(product);
        _isSelected = isSelected;
    }

    protected override void OnLateUpdate() => clickButton.Selected = _isSelected?.Invoke() == true;
}
