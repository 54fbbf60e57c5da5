namespace KVR.Campaign;

/// <summary>A country asks to join another's faction. The computer never says yes.</summary>
public class FactionJoinRequest : GameRequest
{
    public override GameRequestType RequestType => GameRequestType.JoinTheirFaction;

    public override string GetPromptMessage() => Prompt((Receiver as Country)?.Faction.Name);

    public override bool IsValid() => Sender is Country applicant && Receiver is Country host && host.Faction.CanAddMember(applicant);

    public override bool EvaluateAI() => false;
}
