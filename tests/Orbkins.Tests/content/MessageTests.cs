/*
 * Checks the texts shown to the player: that error, info and modal codes have wording, and how
 * messages and localized strings fall back when something is missing.
 */
namespace KVR.Tests.Content;

public class MessageTests
{
    [Fact]
    public void Every_code_has_a_text_of_its_own()
    {
        using var game = new TestGame();
        // Yields the codes that have no table entry with an existing text, as names like
        // "ErrCode.X", so a failing assertion lists exactly what needs wording.
        static IEnumerable<string> Unworded<T>(IEnumerable<EnumMessageData<T>> table) where T : struct, Enum =>
            Enum.GetValues<T>()
                .Except(table.Where(data => Localization.Has(data.message.Table, data.message.Key)).Select(data => data.value))
                .Select(code => $"{typeof(T).Name}.{code}");

        Assert.Empty(Unworded(AssetBank.GetAllErrorTextMessageData()));
        Assert.Empty(Unworded(AssetBank.GetAllInfoTextMessageData()));
        Assert.Empty(Unworded(AssetBank.GetAllModalTextMessageData()));
    }

    [Fact]
    public void An_extra_text_takes_a_second_line_and_an_unknown_code_shows_its_number()
    {
        // An empty extra adds no line break, while "x" follows on a second line. The cast 9999
        // matches no code and falls back to its number.
        using var game = new TestGame();
        Assert.Equal(Localization.Get("errors", "cannot_afford"), new Errors(EIShow.TOPTEXT, ErrCode.CANNOT_AFFORD, "").GetMessage());
        Assert.Equal("Undefined Error: 9999\nx", new Errors(EIShow.POPUP, (ErrCode)9999, "x").GetMessage());
        Assert.Equal("Campaign saved.", new Infos(EIShow.TOPTEXT, InfoCode.CAMPAIGN_SAVED_SUCCESSFULLY).GetMessage());
    }

    /// <summary>
    /// The first row finds its text despite the capitals; an unknown or blank table gives the key
    /// back.
    /// </summary>
    [Theory]
    [InlineData("ENGLISH", "langs", "English")]
    [InlineData("Key", "no-such-table", "Key")]
    [InlineData("Key", " ", "Key")]
    public void A_key_is_found_in_any_case_or_stands_for_itself(string key, string table, string text) =>
        Assert.Equal(text, new LocalString(key, table));
}
