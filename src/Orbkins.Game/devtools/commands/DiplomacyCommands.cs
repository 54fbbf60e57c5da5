/*
 * Resolves two typed country names and applies one diplomatic change to the pair. WithBoth does
 * the lookup for the commands here, so a name that matches no country ends the command without a
 * change or a message.
 */
using static KVR.DevTools.CommandUtils;

namespace KVR.DevTools;

public static class DiplomacyCommands
{
    [Command]
    public static void SetEnemy([CountryName] string country1, [CountryName] string country2) =>
        WithBoth(country1, country2, (first, second) => first.Diplomacy.SetEnemy(second));

    /// <summary>
    /// The second country enters the first one's faction, so the order of the arguments decides
    /// which faction grows.
    /// </summary>
    [Command]
    public static void JoinFaction([CountryName] string country1, [CountryName] string country2) =>
        WithBoth(country1, country2, (member, joiner) => member.Diplomacy.MyFaction.AddMember(joiner));

    [Command]
    public static void SetPuppet([CountryName] string ownerName, [CountryName] string puppetName) =>
        WithBoth(ownerName, puppetName, (owner, puppet) => owner.Diplomacy.AddPuppet(puppet));

    [Command]
    public static void AddPuppet([CountryName] string ownerName, [CountryName] string puppetName) => SetPuppet(ownerName, puppetName);

    [Command]
    public static void AddPuppetToPlayer([CountryName] string puppetName) => SetPuppet(Player.Name, puppetName);

    static void WithBoth(string firstName, string secondName, Action<Country, Country> act)
    {
        // The pattern { } matches only non-null values, so act receives two real countries.
        if ((GetCountry(firstName), GetCountry(secondName)) is ({ } first, { } second))
            act(first, second);
    }
}
