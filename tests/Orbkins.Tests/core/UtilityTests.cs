/*
 * Pins down the exact results of small helpers: number and text formatting, seeds, percentages,
 * angles, grids, lists, colours and atlas packing. Those tests call the helper directly and
 * compare whole values, so a change in rounding or order fails them. The last three need time to
 * pass, so each opens a Loop and steps it by hand with a chosen number of frames and, where it
 * matters, seconds per frame.
 */
using KVR.Tests.Engine;

namespace KVR.Tests.Core;

public class UtilityTests
{
    /// <summary>
    /// The suffix is chosen before rounding, so 999999 becomes 999.999 thousand and then "1000k",
    /// not "1m". Exactly 0 is written "0", while 0.3, which rounds down to nothing, gives an empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData(5, "5")]
    [InlineData(9999, "9,999")]
    [InlineData(10000, "10k")]
    [InlineData(15550, "15.6k")]
    [InlineData(999999, "1000k")]
    [InlineData(1500000, "1.5m")]
    [InlineData(2e9f, "2b")]
    [InlineData(0.7f, "1")]
    [InlineData(0.3f, "")]
    [InlineData(0, "0")]
    [InlineData(-250, "-250")]
    public void Amounts_are_shortened_from_ten_thousand_on(float amount, string text) => Assert.Equal(text, amount.KFormat());

    [Theory]
    [InlineData(1 / 3f, "0.3333333")]
    [InlineData(1.0000001f, "1")]
    [InlineData(-0f, "0")]
    [InlineData(1234567.9f, "1234568")]
    [InlineData(-2.5f, "-2.5")]
    public void A_float_is_read_with_at_most_seven_digits(float value, string text) => Assert.Equal(text, value.Text());

    [Theory]
    [InlineData(0, "", "0")]
    [InlineData(14, "XIV", "14")]
    [InlineData(1994, "MCMXCIV", "1.994")]
    [InlineData(4000, "MMMM", "4.000")]
    public void Numbers_are_written_as_numerals_and_with_dots(int number, string roman, string dotted) =>
        Assert.Equal((roman, dotted), (CoreUtils.IntToRoman(number), CoreUtils.GetMilliDots(number)));

    // Saved campaigns choose their lands with these.
    [Fact]
    public void Seeds_are_the_same_in_every_run()
    {
        // The expected numbers follow hash = hash * 31 + character: "abc" gives 97 * 961 + 98 * 31
        // + 99 = 96354. Eight times "z" overflows 32 bits to -1910022912, and the result is its
        // absolute value.
        Assert.Equal([0, 96354, 1910022912], new[] { "", "abc", "zzzzzzzz" }.Select(CoreUtils.StringToInt));
        // The first seed counts 1024-fold: 3 * 1024 + 5 = 3077.
        Assert.Equal((3077, -1024), (CoreUtils.CombineSeeds(3, 5), CoreUtils.CombineSeeds(-1, 0)));
        // The same step twice: (1 * 1024 + 2) * 1024 + 3 = 1050627.
        Assert.Equal(1050627, CoreUtils.GenerateSeedFromVector(new Vector2Int(1, 2), z: 3));
    }

    /// <summary>
    /// Half of 5 is 2.5 and goes down to 2, half of 7 is 3.5 and goes up to 4. 150 percent counts
    /// as 100 and -5 as 0.
    /// </summary>
    [Theory]
    [InlineData(5, 50, 2)]
    [InlineData(7, 50, 4)]
    [InlineData(10, 150, 10)]
    [InlineData(10, -5, 0)]
    public void A_share_is_clamped_and_rounds_halves_to_even(int value, float percentage, int share) =>
        Assert.Equal(share, MathLib.CalculatePercentage(value, percentage));

    [Theory]
    [InlineData(0, -1, 270, -90)]
    [InlineData(-1, 1, 135, 135)]
    [InlineData(0, 0, 0, 0)]
    public void A_direction_has_an_angle_in_both_ranges(float x, float y, int full, int signed) =>
        Assert.Equal((full, signed), (MathLib.GetAngleFromVector(new(x, y, 0)), MathLib.GetAngleFromVector180(new(x, y, 0))));

    /// <summary>
    /// With diagonals the cells run column by column, each from low to high y, without the centre.
    /// Without them the farthest ring comes first, then the nearer one, each as left, down, right,
    /// up.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "(-1, -1)(-1, 0)(-1, 1)(0, -1)(0, 1)(1, -1)(1, 0)(1, 1)")]
    [InlineData(false, 2, "(-2, 0)(0, -2)(2, 0)(0, 2)(-1, 0)(0, -1)(1, 0)(0, 1)")]
    [InlineData(true, 0, "")]
    public void Surrounding_cells_come_in_a_fixed_order(bool diagonals, int distance, string cells) =>
        Assert.Equal(cells, string.Concat(CoreUtils.GetSurroundings(Vector2Int.Zero, diagonals, distance)));

    [Fact]
    public void Random_choices_never_repeat_and_leave_the_list_alone()
    {
        List<int> population = [1, 2, 3, 4, 5];
        Assert.Equal(3, CoreUtils.RandomChoices(population, 3).Distinct().Count());
        // Asking for 10 of 5 gives all five once. They are sorted here because their order is
        // random.
        Assert.Equal([1, 2, 3, 4, 5], CoreUtils.RandomChoices(population, 10).Order());
        Assert.Equal([1, 2, 3, 4, 5], population);
    }

    [Fact]
    public void A_grown_table_keeps_every_value_in_its_place()
    {
        var table = new[,] { { 1, 2 }, { 3, 4 } };
        // The table is passed by ref because growing it means a new array. Copying the elements as
        // one flat run would put 3 at the end of the first row.
        CoreUtils.ResizeArray(ref table, 3, 3);
        Assert.Equal(new[,] { { 1, 2, 0 }, { 3, 4, 0 }, { 0, 0, 0 } }, table);
    }

    [Fact]
    public void Colours_survive_their_text_form()
    {
        Assert.Equal("FF8000FF", CoreUtils.GetStringFromColorWithAlpha(new Color(1, 0.5f, 0)));
        Assert.Equal(Color.FromBytes(255, 128, 0, 128), CoreUtils.GetColorFromString("FF800080"));
    }

    [Fact]
    public void An_atlas_takes_the_textures_that_fit_row_by_row()
    {
        Color[] colours = [Color.Red, Color.Green, Color.Blue, Color.White, Color.Black];
        // A 4 by 4 atlas has room for four textures of 2 by 2, so the fifth colour, black, must be
        // left out without disturbing the others.
        var atlas = TextureUtils.PackTextures([.. colours.Select(colour => new Texture(2, 2, colour))], textureSize: 2, atlasSize: 4);
        var corners = new[] { (0, 0), (2, 0), (0, 2), (2, 2) }.Select(at => TextureUtils.UnpackTexture(atlas, at.Item1, at.Item2, 2).GetPixel(1, 1));
        Assert.Equal(colours[..4], corners);
    }

    [Fact]
    public void Next_frame_triggers_each_run_once_unless_stopped_by_name()
    {
        using var loop = new Loop();
        var calls = "";
        CoreUtils.TriggerActionNextFrame(() => calls += "a");
        CoreUtils.TriggerActionNextFrame(() => calls += "b");
        FunctionUpdater.Create(() => { calls += "x"; }, "doomed");
        FunctionUpdater.Create(() => { calls += "y"; }, "doomed");
        // Both updaters share the name and must go together, before either has run. The three
        // steps below would also reveal a next-frame trigger that ran twice.
        FunctionUpdater.StopAllUpdatersWithName("doomed");
        Assert.Equal("", calls);
        loop.Step(3);
        Assert.Equal("ab", calls);
    }

    [Fact]
    public void A_period_takes_its_overshoot_from_the_next_and_ends_with_its_scene()
    {
        using var loop = new Loop();
        var start = Clock.Frame;
        List<long> frames = [];
        FunctionPeriodic.Create(() => frames.Add(Clock.Frame - start), 1, "beat");
        // After 4 frames 1.2 seconds have passed, 0.2 too many, so the second beat is due at 2.0
        // and comes in frame 7, at 2.1. Starting each period from zero would delay it to frame 8.
        loop.Step(8, seconds: 0.3f);
        Scenes.Clear();
        loop.Step(8, seconds: 0.3f);
        Assert.Equal([4, 7], frames);
        Assert.False(FunctionPeriodic.IsFuncActive("beat"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void An_hourglass_calls_back_once_unless_it_loops(bool loops, int expected)
    {
        using var loop = new Loop();
        var calls = 0;
        FunctionUpdater.Create(new Hourglass(2, () => calls++, loops).Tick);
        // 13 steps of 0.5 are 6.5 seconds, which hold three full rounds of 2 seconds.
        loop.Step(13, seconds: 0.5f);
        Assert.Equal(expected, calls);
    }
}
