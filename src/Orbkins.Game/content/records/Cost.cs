namespace KVR.Content;

/// <summary>An amount of one resource. A price is a list of these.</summary>
public class Cost
{
    public ResourceType type;
    public int amount;

    public Cost()
    {
    }

    public Cost(int amount, ResourceType type)
    {
        this.amount = amount;
        this.type = type;
    }
}
