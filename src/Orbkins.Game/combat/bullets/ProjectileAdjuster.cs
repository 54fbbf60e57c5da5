namespace KVR;

/// <summary>The aim point of a lobbed weapon: a mark on the ground that follows the pointer.</summary>
public sealed class ProjectileAdjuster : Component
{
    SceneObject? _indicator;
    float _range;

    public Vector3 Location { get; set; }

    public void Setup(float range)
    {
        _range = range;
        _indicator = Get.Assets.circleIndicator?.Spawn(Object);
        _indicator?.SetActive(Get.Ground is not null);
    }

    public void SetLocation(Vector3 location) => Location = location;

    /// <summary>Where there is no ground, the aim stays where it was.</summary>
    public Vector3 ClampRange()
    {
        if (Get.Ground is not { GroundRect: var ground })
            return Location;
        var pointer = CoreUtils.GetMouseWorldPosition();
        return Location = new Vector3(Maths.Clamp(pointer.X, -_range, _range), Maths.Clamp(pointer.Y, ground.Y, ground.MaxY), pointer.Z);
    }

    protected override void OnUpdate() => _indicator?.Position = ClampRange();
}
