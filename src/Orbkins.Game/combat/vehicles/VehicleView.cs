namespace KVR.Combat;

/// <summary>The visual of a tank or a plane.</summary>
public class VehicleView : Component
{
    public IEnumerator DoAttack(Action onAttacked)
    {
        onAttacked();
        yield break;
    }
}
