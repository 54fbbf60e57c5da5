using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A price: a row of costs. Something that is free costs 0 gold.</summary>
public sealed class CostsAccumulativeRect : Component
{
    public Template<CostBox> costBoxTemplate = CostBox.Template;
    public required Box container;

    /// <param name="place">Where the costs sit in a wider row: 0 at the left, 0.5 in the middle, 1 at the right.</param>
    public static CostsAccumulativeRect Build(float place = 0)
    {
        var row = Row().Gap(12).Justify(place).Named("Costs");
        return row.Object.Add(new CostsAccumulativeRect { container = row });
    }

    public void Setup(Country? referenceCountry, IEnumerable<Cost>? costs, bool colorizeRed)
    {
        container.Clear();
        foreach (var cost in (costs ?? []).DefaultIfEmpty(new Cost(0, ResourceType.Gold)))
            costBoxTemplate.Spawn(container).Setup(referenceCountry, cost, colorizeRed);
    }
}
