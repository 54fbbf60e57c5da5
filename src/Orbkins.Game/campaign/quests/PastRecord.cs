/*
 * Describes events in a map actor's life, each with its turn. An entry kind supplies its own
 * sentence, put together when asked for, so it shows the country's name as it is then. The score
 * is zero unless a kind overrides it, as becoming a leader does.
 */
namespace KVR.Campaign;

/// <summary>An entry in a map actor's history.</summary>
public abstract class PastRecord(MapActor actor, int turn)
{
    public MapActor MapActor => actor;
    public int AtTurn => turn;

    public abstract string GetDescription();

    /// <summary>What the entry counts for in the eyes of a country.</summary>
    public virtual int CalculateScoreAs(Country country) => 0;
}

public class BecameCitizenOfPastRecord(MapActor actor, int turn, Country country) : PastRecord(actor, turn)
{
    public Country NewCitizenship => country;

    public override string GetDescription() => $"Became a citizen of {NewCitizenship.Name} at turn {AtTurn}.";
}

public class BecameLeaderPastRecord(MapActor actor, int turn, Country country) : PastRecord(actor, turn)
{
    public Country LeaderOfCountry => country;

    public override string GetDescription() => $"Became a leader of {LeaderOfCountry.Name} at turn {AtTurn}.";

    /// <summary>
    /// The parameter hides the constructor's country and is not looked at: leadership counts 100 to
    /// whichever country asks.
    /// </summary>
    public override int CalculateScoreAs(Country country) => 100;
}

public class LeftCitizenshipPastRecord(MapActor actor, int turn, Country country) : PastRecord(actor, turn)
{
    public Country OldCitizenship => country;

    public override string GetDescription() => $"Left the citizenship of {OldCitizenship.Name} at turn {AtTurn}.";
}
