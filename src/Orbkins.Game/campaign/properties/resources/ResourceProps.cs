namespace KVR.Campaign;

/// <summary>A building that adds a fixed amount to one of its owner's reserves every turn.</summary>
public abstract class ResourceProp(ResourceType resource, int yield) : PropertyFunctionality
{
    public int GetProductionAmount() => Territory.HasOwner() ? yield : 0;

    public override void OnTurnEnd() => Owner.GetReserve(resource).Add(GetProductionAmount());
}

public class AppleFarmProp() : ResourceProp(ResourceType.Food, yield: 20)
{
    public override PropertyType MyType => PropertyType.AppleFarm;
}

public class CoalMineProp() : ResourceProp(ResourceType.Coal, yield: 10)
{
    public override PropertyType MyType => PropertyType.CoalMine;
}

public class IronMineProp() : ResourceProp(ResourceType.Iron, yield: 10)
{
    public override PropertyType MyType => PropertyType.IronMine;
}
