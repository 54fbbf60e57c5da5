/*
 * Puts two countries' factions at war. It is instant and EvaluateAI agrees, so Send goes straight
 * to OnAccepted without asking the receiver.
 */
namespace KVR.Campaign;

public class DeclareWarRequest : GameRequest
{
    public Faction? InitiatorFaction { get; private set; }
    public Faction? TargetFaction { get; private set; }
    public override GameRequestType RequestType => GameRequestType.DeclareWar;
    public override bool IsInstant => true;

    public override void Setup(MapActor sender, MapActor receiver)
    {
        base.Setup(sender, receiver);
        // A sender or receiver that is not a country leaves its faction null; IsValid is then
        // false and OnAccepted does nothing.
        InitiatorFaction = (sender as Country)?.Faction;
        TargetFaction = (receiver as Country)?.Faction;
    }

    public override string GetPromptMessage() => Prompt(Receiver?.Name, Sender?.Name);

    public override bool IsValid() => InitiatorFaction != null && TargetFaction != null && !InitiatorFaction.IsEnemy(TargetFaction);

    public override bool EvaluateAI() => true;

    public override WorldMessage? OnAccepted()
    {
        if (InitiatorFaction == null || TargetFaction == null)
            return null;
        Get.CM.FDiplomacy.SetEnemy(InitiatorFaction, TargetFaction);
        return new WarDeclarationWorldMessage(this).Add();
    }
}
