namespace KVR.Interactions;

/// <summary>Something in a land that a unit can use.</summary>
public interface IInteractable
{
    bool IsAlwaysInteractable { get; }

    void OnInteract(Unit unit);
}
