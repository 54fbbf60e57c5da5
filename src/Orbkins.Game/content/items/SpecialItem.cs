namespace KVR.Content;

/// <summary>An item that is carried but never equipped.</summary>
public class SpecialItem(ItemData data) : ItemBase(data);
