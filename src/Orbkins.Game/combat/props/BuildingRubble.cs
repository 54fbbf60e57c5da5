namespace KVR.Combat;

/// <summary>What is left of a placed building.</summary>
public sealed class BuildingRubble : Component
{
    public void Setup(Vector3 position, Vector3 lookDirection)
    {
        Object.Position = position;
        EulerUtils.SetLookDirection(Object, lookDirection);
    }
}
