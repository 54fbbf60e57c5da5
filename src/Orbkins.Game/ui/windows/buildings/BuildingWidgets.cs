using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>What the buildings' layouts share.</summary>
static class BuildingWidgets
{
    /// <summary>A building standing in a meadow.</summary>
    public static Box Postcard(string art, float width, float height) =>
        Stack(
            Wallpaper("sets/meadow").With(meadow => meadow.CornerRadius = 8),
            Picture(Sprite.Load($"buildings/{art}"), width - 32, height * 0.78f).At(Anchor.Bottom, 0, height * 0.07f))
        .MinWidth(width).Height(height);

    /// <summary>The frame of a live picture.</summary>
    public static Box Monitor(out Image picture, out Widget loading, float width, float height) =>
        Stack(
            loading = Well(EmptyHint("loading")),
            picture = Picture(width, height).Named("Live picture").Hidden().With(image => image.CornerRadius = 8))
        .Size(width, height);

    /// <summary>The player's stocks, for the header of a window that spends them.</summary>
    public static Box Stocks(params ResourceType[] types) => Row(Array.ConvertAll(types, Stock)).Gap(16).Pad(10, 0).Justify(0);

    public static Label Stock(ResourceType type) =>
        Amount(GameUtils.GetResourceIcon(type)!.Key).With(label => label.Carrying(new StockLabel(label, type)));

    /// <summary>The details of a type of soldier. It has no power yet, and its upkeep stands beside its price.</summary>
    public static Box Offer(out SoldierInfoPresenter presenter, float width)
    {
        presenter = SoldierInfoPresenter.Build(width);
        presenter.unitPowerLabel.Visible = presenter.upkeepPriceLabel.Visible = false;
        return presenter.Object.Get<Box>()!.Grow();
    }

    /// <summary>Swaps details for the hint that stands in their place.</summary>
    public static void Cover(this Widget details, Widget cover, bool covered) => (details.Visible, cover.Visible) = (!covered, covered);

    sealed class StockLabel(Label label, ResourceType type) : Component
    {
        protected override void OnLateUpdate() => label.Text = $"{Get.Player?.GetReserve(type).Value.KFormat()}";
    }
}
