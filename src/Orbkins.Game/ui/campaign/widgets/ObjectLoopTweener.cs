/*
 * Pulses its object between normal size and 1.1 times that until stopped or disabled; enabling it
 * again does not resume the pulse.
 */
namespace KVR.UI;

/// <summary>An endless pulse of its object's size.</summary>
public sealed class ObjectLoopTweener : Component
{
    Tween? _pulse;

    public void StartTween()
    {
        // Ends any running pulse, so that two never scale the object at once.
        StopTween();
        _pulse = Tween.Scale(Object, new Vector3(1.1f, 1.1f, 0), 1).Loop(Tween.Forever, LoopStyle.Yoyo);
    }

    public void StopTween()
    {
        if (_pulse is null)
            return;
        _pulse.Kill();
        _pulse = null;
        Object.LocalScale = new Vector3(1, 1, 0);
    }

    protected override void OnDisable() => StopTween();
}
