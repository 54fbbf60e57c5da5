/*
 * Gives its subclasses the common layout and display of something that can be ordered. A subclass
 * calls Layout first, which creates the widgets, and then Show whenever its selection changes. The
 * subclass keeps the presenter, the population label and the order button in its own fields and
 * passes the first two back to Show.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A type of soldier or vehicle, what it costs, and the button that orders one.</summary>
public abstract class OrderDetails : Component
{
    public const float Width = 330;

    public Label turnsToRecruitLabel = null!, upkeepLabel = null!;
    public CostsAccumulativeRect costsRect = null!;

    Widget _terms = null!;

    protected Box Layout(out SoldierInfoPresenter presenter, out Label population, Button order) =>
        Column(
            BuildingWidgets.Offer(out presenter, Width),
            _terms = Column(
                Well(
                    turnsToRecruitLabel = Stat("orders-turns", "turn"),
                    population = Stat("statehouse-population", "population"),
                    upkeepLabel = Stat("being-upkeep", "gold"),
                    Rule(),
                    Row(Strong("item-worth").Grow(), costsRect = CostsAccumulativeRect.Build(1))).Gap(2).Pad(12, 6),
                order).Hidden())
        .Width(Width).Carrying(this);

    protected void Show(SoldierInfoPresenter presenter, Label population, SoldierData? type, Country? buyer, Cost[]? costs)
    {
        presenter.Select(type);
        // The order button lies inside the terms, so hiding them also takes away the means to
        // order while nothing is selected.
        _terms.Visible = type is not null;
        if (type is null)
            return;

        turnsToRecruitLabel.Text = $"{type.turnToRecruit}";
        population.Text = $"{type.population}";
        upkeepLabel.Text = $"{type.upkeep}";
        costsRect.Setup(buyer, costs, colorizeRed: true);
    }
}
