namespace KVR.Content;

/// <summary>Lets combat shake the view. In a scene without a shaker, a shake does nothing.</summary>
public sealed class CameraShaker : Component
{
    static Action? onCameraShake;

    /// <summary>The camera to shake; the main one when unset.</summary>
    public Camera? source;
    public float impulseForce = 0.2f;

    public static void Shake() => onCameraShake?.Invoke();

    protected override void OnStart() => onCameraShake += GenerateImpulse;

    protected override void OnDestroy() => onCameraShake -= GenerateImpulse;

    void GenerateImpulse() => (source ?? Camera.Main)?.Shake(impulseForce);
}
