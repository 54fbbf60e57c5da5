namespace KVR.Campaign;

/// <summary>Makes its territory the capital.</summary>
public class StatehouseProp() : HousingProp(room: 10)
{
    public override PropertyType MyType => PropertyType.Statehouse;
}

/// <summary>Needed to found a faction.</summary>
public class DiplomacyCenterProp : PropertyFunctionality
{
    public override PropertyType MyType => PropertyType.DiplomacyCenter;
}

public class SeaportProp : PropertyFunctionality
{
    public override PropertyType MyType => PropertyType.Seaport;
}

public class PostOfficeProp : PropertyFunctionality
{
    public override PropertyType MyType => PropertyType.PostOffice;

    public void SendRequest(MapActor target, GameRequest gameRequest)
    {
        gameRequest.SetReceiver(target);
        target.Requests.AddRequest(gameRequest);
    }

    /// <summary>One blank: the post office has no requests of its own to offer.</summary>
    public IEnumerable<GameRequest?> GetSendables(MapActor me) => [null];
}
