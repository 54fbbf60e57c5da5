/*
 * Shows the test camp and the console, the latter after two commands have run and with a third
 * typed only in part.
 */
namespace KVR.Dev;

sealed class ConsoleGallery : Gallery
{
    public override IEnumerable<Page> Pages =>
    [
        MidGame.Page("CampTesting", driver => driver.Console("AppendScene CampTesting")),
        MidGame.Page("Console", driver =>
        {
            driver.Console("LogCountryResearchTree France");
            driver.Console("FindPath Brittany Warsaw");
            driver.Key(Key.BackQuote);
            driver.Type("AddRes Un");
        }),
    ];
}
