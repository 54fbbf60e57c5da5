namespace KVR.UI;

/// <summary>An arrow that nudges at a unit for as long as it is outlined, in the same colour: on sand or snow an outline alone is easily missed.</summary>
public sealed class TargetPointer : Component
{
    const float Height = 2.9f, Nudge = 0.3f, NudgeRate = 6;

    readonly SpriteRenderer _arrow = new("markers/target-pointer") { SortingLayer = SortingLayer.Effects };
    float _x;

    /// <summary>Stands one before the unit, under something that follows it.</summary>
    public static void AddTo(SceneObject parent, Unit unit)
    {
        var pointer = new TargetPointer { _x = -unit.Location * (unit.IsVehicle() ? 6.4f : 4.8f) };
        var holder = new SceneObject("TargetPointer", parent);
        holder.SetActive(false);
        holder.Add(pointer._arrow).FlipX = unit.Location < 0;
        holder.Add(pointer);
        unit.OnHighlighted += pointer.Show;
        unit.OnUnhighlighted += pointer.Hide;
    }

    protected override void OnLateUpdate() => Object.LocalPosition = new Vector3(_x + Nudge * MathF.Sin(NudgeRate * Clock.UnscaledTime), Height, 0);

    void Show(HighlightType type)
    {
        if (!type.HasFlag(HighlightType.OUTLINE))
            return;
        _arrow.Color = type.HasFlag(HighlightType.GREEN) ? Theme.Good : type.HasFlag(HighlightType.RED) ? Color.Red : Color.Yellow;
        Object.SetActive(true);
    }

    void Hide(HighlightType type)
    {
        if (type.HasFlag(HighlightType.OUTLINE) && !IsDestroyed)
            Object.SetActive(false);
    }
}
