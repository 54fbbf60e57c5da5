namespace KVR.MapScenes;

/// <summary>Dresses an orbkin as the trained actor while the start panel still shows, and lets it take the result to heart.</summary>
public sealed class Trainee(MinigameController controller) : Component
{
    CharacterVisual Visual => Object.GetInChildren<CharacterVisual>()!;

    protected override void OnStart()
    {
        Visual.SetUnitBeing(controller.Actor);
        controller.OnCompleted += React;
    }

    void React(bool success)
    {
        // A face that was pulled a moment ago must not wear off over this one.
        Visual.StopAllRoutines();
        Visual.SetEye(success ? EyeData.Type.Happy : EyeData.Type.Sad);
        if (success)
            Repeat(Visual.SetJump, delay: 0.5f, period: 0.9f);
    }
}
