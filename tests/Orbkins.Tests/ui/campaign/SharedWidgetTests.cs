/*
 * Checks three widgets without opening a window around them: a paged list, an adjustable rate and
 * a price display. Each is built in code, set up directly and judged by its labels, buttons and
 * events. The price test needs a game in a campaign, because it compares costs with the player's
 * reserves.
 */
namespace KVR.Tests.UI;

public class SharedWidgetTests
{
    static readonly Template Row = new("Row", () => Ui.Row());

    [Theory]
    [InlineData(25, "3 / 3", 20, 5)]
    [InlineData(11, "2 / 2", 10, 1)]
    [InlineData(10, "1 / 1", 0, 10)]
    [InlineData(0, "0 / 0", 0, 0)]
    public void A_refilled_list_keeps_its_page_as_far_as_it_reaches(int count, string label, int first, int rows)
    {
        using var game = new TestGame();
        var list = new PageScrollView<int>();
        PagedLayout.Paged(list, Row, numbered: true);
        var turns = 0;
        list.onJumpPageButtonClicked += () => turns++;
        list.Setup([.. Enumerable.Range(0, 30)]);
        list.previousButton!.Click();
        for (var click = 0; click < 5; click++)
            list.nextButton!.Click();
        // Thirty numbers make three pages of ten. Going back from page one and forward from page
        // three does nothing, so six clicks count as two turns and the list rests on page three.
        Assert.Equal(2, turns);

        var shown = new List<int>();
        // The refill keeps page three if it still exists and otherwise falls back to the last
        // page: 25 numbers show 20 to 24, while 11 show only the number 10 on page two.
        list.Setup([.. Enumerable.Range(0, count)], (number, _) => shown.Add(number));

        Assert.Equal(Enumerable.Range(first, rows), shown);
        Assert.Equal((label, count > 10), (list.currentPageLabel!.Text, list.nextButton!.Visible));
        // The jump button of the current page is the one that cannot be pressed. Its text is
        // compared with the first character of the label, which is enough for single-digit pages.
        var current = list.pageJumpButtonContainer!.Object.GetAllInChildren<Button>().Where(button => !button.Interactable);
        Assert.Equal(count == 0 ? [] : [label[..1]], current.Select(button => button.Label.Text));
    }

    [Fact]
    public void A_rate_announces_only_real_changes_unless_asked()
    {
        using var game = new TestGame();
        var rate = AdjustableElementUI.Build(0, 10);
        var heard = new List<int>();
        rate.OnValueChanged += heard.Add;
        rate.SetValue(9);
        rate.plusButton.Click();
        rate.plusButton.Click();
        rate.InvokeEvent();
        // SetValue gives 9 and the first plus 10. The second plus is stopped by the maximum and
        // stays silent, and InvokeEvent then repeats 10 on request.
        Assert.Equal([9, 10, 10], heard);
        Assert.Equal("10/10", rate.valueLabel.Text);
    }

    [Fact]
    public void A_price_is_red_where_the_country_falls_short_and_free_is_no_gold()
    {
        using var game = TestGame.InCampaign();
        var price = CostsAccumulativeRect.Build();
        (Get.Player.Gold.Value, Get.Player.Oil.Value) = (50, 4);

        price.Setup(Get.Player, [new(50, ResourceType.Gold), new(5, ResourceType.Oil)], colorizeRed: true);
        // Having exactly the 50 gold asked for is enough, while 4 oil against 5 is not, so only
        // the oil turns red.
        Assert.Equal([("icons/gold", "50", false), ("icons/oil", "5", true)], Shown());
        price.Setup(Get.Player, null, colorizeRed: true);
        Assert.Equal([("icons/gold", "0", false)], Shown());

        IEnumerable<(string, string, bool)> Shown() =>
            price.Object.GetAllInChildren<CostBox>().Select(box => (box.iconImage.Sprite!.Key, box.costLabel.Text, box.costLabel.Color == Color.Red));
    }
}
