namespace KVR.Combat;

/// <summary>Watches a wedge ahead of an eye, and a small circle all round it.</summary>
public sealed class FieldOfView : TargetScanner
{
    const float ScanPeriod = 1.5f;

    public float viewRadius = 5.27f;
    public float surroundingAreaRadius = 2;

    /// <summary>The wedge's whole width, in degrees.</summary>
    public float viewAngle = 83;

    float _minimumViewRadius;
    SceneObject? _eye;

    /// <summary>Never below the radius that it began with.</summary>
    public void SetRadius(float radius) => viewRadius = Math.Max(radius, _minimumViewRadius);

    public void SetSurroundingAreaRadius(float radius) => surroundingAreaRadius = radius;

    public void SetAngle(float angle) => viewAngle = angle;

    public void SetEye(SceneObject? eye) => _eye = eye;

    protected override void OnCreate() => _minimumViewRadius = viewRadius;

    protected override void OnStart() => StartScanning(ScanPeriod);

    protected override IEnumerable<SceneObject> Look() =>
        Physics.InCircle(Object.Position.XY(), viewRadius, TargetLayer).Select(shape => shape.Object).Where(IsInSight);

    bool IsInSight(SceneObject target)
    {
        var eye = _eye ?? Object;
        var way = (target.Position - eye.Position).XY();
        var isAhead = Vector2.Dot(way.Normalized(), eye.Right.XY()) > float.CosPi(Math.Min(viewAngle, 360) / 360);
        return (isAhead || way.Length() <= surroundingAreaRadius) && !IsHidden(target, eye);
    }
}
