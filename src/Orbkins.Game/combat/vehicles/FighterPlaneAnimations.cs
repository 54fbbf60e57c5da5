/*
 * Ties the propeller flag to the start and end of the view's attack and plays the flying sound at
 * the start; without an Animator or VehicleView it does nothing.
 */
namespace KVR.Combat;

/// <summary>Runs a plane's propeller and engine while it attacks.</summary>
public sealed class FighterPlaneAnimations : Component
{
    /// <summary>
    /// VehicleClips reads this flag to show the blur.
    /// </summary>
    public const string Propeller = "_Propeller";

    public AudioPlay? planeFlySound;

    protected override void OnStart()
    {
        if (Object.Get<Animator>() is not { } animator || Object.Get<VehicleView>() is not { } view)
            return;
        view.OnFireAnimationBegin += () =>
        {
            animator.SetBool(Propeller, true);
            if (planeFlySound is { } sound)
                AudioManager.Play(sound);
        };
        view.OnFireAnimationEnd += () => animator.SetBool(Propeller, false);
    }
}
