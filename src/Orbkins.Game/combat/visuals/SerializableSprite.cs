namespace KVR.Combat;

/// <summary>A picture written down by name. It cannot be read back.</summary>
public sealed class SerializableSprite(Sprite? sprite) : SerializableObject<Sprite>(sprite)
{
    public override void OnBeforeSerialize() => uuid = Obj?.Key ?? "";

    public override Sprite? Deserialize() => null;
}
