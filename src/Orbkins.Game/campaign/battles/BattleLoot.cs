namespace KVR.Campaign;

/// <summary>Gold and items won in a battle.</summary>
public class BattleLoot
{
    public int Gold { get; set; }
    public List<ItemBase> Items { get; } = [];
}
