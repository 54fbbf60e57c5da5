namespace KVR.MapScenes;

/// <summary>Hoists the flag of whoever owns a building when it appears.</summary>
public sealed class PropertyFlagVisual : Component
{
    static readonly Vector2 FlagSize = new(2.4f, 1.6f);

    /// <summary>Stands under an object that is at the middle of the flag's hoist edge.</summary>
    public required SpriteRenderer flagRenderer;

    protected override void OnStart()
    {
        if (Object.GetInParents<PropertyView>()?.Property?.Territory?.OwnerCountry?.Data?.flag?.flagSprite is not { } flag)
            return;
        flagRenderer.Sprite = flag;
        flagRenderer.Object.At(FlagSize.X / 2, 0).LocalScale = (FlagSize / flag.Size).WithZ(1);
    }
}
