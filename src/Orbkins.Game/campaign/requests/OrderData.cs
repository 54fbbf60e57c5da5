namespace KVR.Campaign;

/// <summary>The definition of an order that one actor gives another.</summary>
public class OrderData : DataAsset
{
    public string goalName = "";
    public bool hasTurnLimit;
    public int turnLimit = -1;
}
