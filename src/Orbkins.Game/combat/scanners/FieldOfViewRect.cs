namespace KVR.Combat;

/// <summary>Watches a strip ahead of its object's muzzles.</summary>
public sealed class FieldOfViewRect : TargetScanner
{
    Rect _area;
    bool _allowObstacles;

    /// <param name="width">How far the strip reaches beyond the muzzles.</param>
    /// <param name="allowObstacles">Whether obstacles hide what is behind them.</param>
    public void Setup(float runDelay, float width, float height, bool allowObstacles)
    {
        var muzzle = WeaponUtils.GetAverageOfAllMuzzlePointsComponents(Object);
        var x = Object.Position.X;
        var farEnd = x + Object.DirInt() * (width + MathF.Abs(muzzle.X - x));
        _area = Rect.Between(new Vector2(x, muzzle.Y - height / 2), new Vector2(farEnd, muzzle.Y + height / 2));
        _allowObstacles = allowObstacles;
        StartScanning(runDelay);
    }

    protected override IEnumerable<SceneObject> Look()
    {
        foreach (var target in Physics.InBox(_area, TargetLayer).Select(shape => shape.Object).Where(each => each != Object))
        {
            if (!_allowObstacles)
                Log.Info($"Target = {target.Name}");
            else if (IsHidden(target, Object))
                continue;
            yield return target;
        }
    }
}
