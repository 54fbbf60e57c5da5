namespace KVR.Interactions;

/// <summary>Lets a unit that walks up to a shop use it.</summary>
public sealed class ShopPropInteraction : Component, IInteractable
{
    public static event Action<ShopProp, Unit>? OnInteractedShop;

    public bool IsAlwaysInteractable => true;

    public void OnInteract(Unit unit)
    {
        Log.Info("Interaction to the shop. Items are:");
        if (Object.Get<PropertyView>()?.Property.As<ShopProp>() is { } shop)
            OnInteractedShop?.Invoke(shop, unit);
    }
}
