/*
 * Logs the goals text from the named actor's local blackboard, or nothing when no actor matches.
 */
using static KVR.DevTools.CommandUtils;

namespace KVR.DevTools;

public static class GoapCommands
{
    [Command]
    public static void LogGoapPlan([MapActorName] string citizenName)
    {
        if (GetActor(citizenName) is { } actor)
            Log.Info(actor.Brain.LocalBlackboard.GoalsDebugText);
    }
}
