/*
 * Supplies named goal sets and logs the result of checking one. The name ties a set to its user:
 * GoapSetPicker looks up DefaultSetName, the same constant that MyGoapSetConfigFactory builds
 * with.
 */
namespace KVR.World;

public class MyGoapSetConfigFactory : GoalSetFactory
{
    public override GoalSet Create() => new(GoapSetPicker.DefaultSetName);
}

public class AttackerGoapSetFactory : MyGoapSetConfigFactory;

public class TestGoapSetConfigFactory : GoalSetFactory
{
    public override GoalSet Create() => new("DefaultPlanSet2");
}

public static class GoapSetValidator
{
    /// <summary>Writes what is wrong with the factory's set to the log.</summary>
    public static void Validate(GoalSetFactory factory)
    {
        // Checks a set created just for this call.
        var (errors, warnings) = factory.Create().Validate();
        errors.ForEach(Log.Error);
        warnings.ForEach(Log.Warning);
        if (errors.Count + warnings.Count == 0)
            Log.Info("No errors or warnings found!");
    }
}

public class GoapPlanner;
