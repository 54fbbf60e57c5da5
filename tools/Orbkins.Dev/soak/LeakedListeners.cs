/*
 * Walks by reflection through the objects that a campaign and the static events can reach, and
 * reports each delegate found there whose owner is a destroyed component. Census only counts the
 * listeners of the same static events, so that two counts can be compared. The list of events is
 * built once, and the fields of a type are kept in a static cache after the first look. Find is
 * lazy: nothing is walked until its result is enumerated.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace KVR.Dev;

/// <summary>Finds destroyed components that still listen to a static event, or to anything in a campaign.</summary>
static class LeakedListeners
{
    /// <summary>
    /// Inherited fields are left out here because FieldsOf climbs to the base types itself.
    /// Reflection on a derived type would not give the private fields of its bases.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly Game = typeof(CampaignService).Assembly;
    static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>
    /// Open generic types are skipped since their static fields cannot be read, and closures since
    /// the lambdas cached in them are delegates but no events.
    /// </summary>
    static readonly FieldInfo[] StaticEvents =
    [
        .. Game.GetTypes().Concat(typeof(GameLoop).Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !IsClosure(type))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => field.FieldType.IsSubclassOf(typeof(Delegate)) || field.FieldType.Name.StartsWith(nameof(GEvent), StringComparison.Ordinal)),
    ];

    /// <summary>How many listen to each static event. It must not grow from one visit to the main menu to the next.</summary>
    public static Dictionary<string, int> Census() => StaticEvents.ToDictionary(
        field => $"{field.DeclaringType}.{field.Name}",
        field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    public static IEnumerable<string> Find(CampaignService campaign)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // Each value travels with the field that led to it, so that a report can name the event.
        // Elements of a collection keep the collection's field.
        var open = new Stack<(object? Value, FieldInfo? Holder)>([(campaign, null), .. StaticEvents.Select(field => (field.GetValue(null), field))]);
        while (open.TryPop(out var next))
        {
            // Components and data assets end the walk, and the set of seen references keeps cycles
            // from running forever.
            if (next.Value is null or string or Component or DataAsset || !seen.Add(next.Value))
                continue;
            if (next.Value is Delegate listeners)
            {
                foreach (var gone in listeners.GetInvocationList().Select(each => OwnerOf(each.Target)).Where(owner => owner is { IsDestroyed: true }))
                    yield return $"A destroyed {gone!.GetType().Name} still listens to {next.Holder?.DeclaringType?.Name}.{next.Holder?.Name}.";
            }
            else if (next.Value is ICollection collection)
            {
                // Of a dictionary only the values are followed, not the keys.
                foreach (var element in collection is IDictionary table ? table.Values : collection)
                    open.Push((element, next.Holder));
            }
            else if (next.Value.GetType().Assembly == Game)
            {
                foreach (var field in FieldsOf(next.Value.GetType()))
                    open.Push((field.GetValue(next.Value), field));
            }
        }
    }

    static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>The component whose method or lambda this is.</summary>
    static Component? OwnerOf(object? target) => target is not null && IsClosure(target.GetType())
        ? FieldsOf(target.GetType()).Select(field => field.GetValue(target)).OfType<Component>().FirstOrDefault()
        : target as Component;

    static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var known))
            return known;
        // Primitives and enums can hold no reference, so they are not worth a visit.
        var own = type.GetFields(Declared | BindingFlags.Instance).Where(field => field.FieldType is { IsPrimitive: false, IsEnum: false });
        return FieldsByType[type] = [.. own, .. type.BaseType is { } parent ? FieldsOf(parent) : []];
    }
}
