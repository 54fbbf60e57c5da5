/*
 * Keeps one Round for each recurring callback, plus a queue of components waiting for their start.
 * Component.SyncEnabled enlists a component as it is enabled, and each Round.Run first starts the
 * queue, then calls its members. Disabling removes nothing at once: a stopped component is
 * skipped, then dropped when the round ends.
 */
using System.Reflection;

namespace KVR.Engine;

/// <summary>Calls the running components in the order they were enabled, visiting only those that override a callback.</summary>
static class ComponentSchedule
{
    public static readonly Round Updates = new("OnUpdate", component => component.Update());
    public static readonly Round LateUpdates = new("OnLateUpdate", component => component.LateUpdate());
    public static readonly Round FixedSteps = new("OnFixedStep", component => component.FixedStep());

    static readonly Queue<Component> unstarted = [];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        Updates.Offer(component);
        LateUpdates.Offer(component);
        FixedSteps.Offer(component);
    }

    /// <summary>Starts whatever was enabled since the last call, and whatever those starts enable.</summary>
    public static void StartNew()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component disabled before its turn is dropped here and queued again when next
            // enabled; one queued twice starts only once.
            if (component is { IsRunning: true, HasStarted: false })
                Guard.Run(component, static each => each.Start());
        }
    }

    public sealed class Round(string callback, Action<Component> call)
    {
        readonly Dictionary<Type, bool> overrides = [];
        readonly List<Component> members = [];
        readonly HashSet<Component> listed = [];

        public void Offer(Component component)
        {
            var type = component.GetType();
            if (!overrides.TryGetValue(type, out var wanted))
            {
                // The lookup finds the most derived version, so a declaring type of Component
                // means nothing overrides it. The answer is cached by type to spare later
                // reflection.
                var method = type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                overrides[type] = wanted = method?.DeclaringType != typeof(Component);
            }
            if (wanted && listed.Add(component))
                members.Add(component);
        }

        public void Run()
        {
            StartNew();
            // The count is fixed after the starts, so a component enabled during the calls waits
            // for the next run.
            for (int i = 0, count = members.Count; i < count; i++)
            {
                if (members[i] is { IsRunning: true, HasStarted: true } member)
                    Guard.Run(member, call);
            }
            // Both collections must drop a member together, or Offer would refuse it when it is
            // enabled again.
            members.RemoveAll(member => !member.IsRunning && listed.Remove(member));
        }
    }
}
