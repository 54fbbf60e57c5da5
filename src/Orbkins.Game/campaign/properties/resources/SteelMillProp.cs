/*
 * Holds its own stock of three inputs, apart from the owner's reserves. AddInput fills it, and
 * OnTurnEnd uses one of each to add steel to the owner's reserve, or does nothing if any is
 * lacking. When the mill changes hands, the stock goes to the new owner.
 */
namespace KVR.Campaign;

/// <summary>Turns one each of the iron, coal and scrap metal that were moved into it into steel, once a turn.</summary>
public class SteelMillProp : PropertyFunctionality
{
    const int SteelPerBatch = 3;

    /// <summary>
    /// These keys decide which goods the mill accepts and which a batch needs. A further input
    /// would also need a place in Saved.
    /// </summary>
    readonly OrderedDictionary<ResourceType, int> _inputs = new()
    {
        [ResourceType.Iron] = 0,
        [ResourceType.Coal] = 0,
        [ResourceType.ScrapMetal] = 0,
    };

    public override PropertyType MyType => PropertyType.SteelMill;
    public int IronInput => _inputs[ResourceType.Iron];
    public int CoalInput => _inputs[ResourceType.Coal];
    public int ScrapMetalInput => _inputs[ResourceType.ScrapMetal];

    /// <summary>
    /// The yield of one batch, whether or not the inputs for it are there.
    /// </summary>
    public int GetProductionAmount() => SteelPerBatch;

    public bool IsCorrectInput(ResourceType type) => _inputs.ContainsKey(type);

    /// <summary>Moves goods from the owner's reserve into the mill, or back when negative, if there are any to move.</summary>
    public void AddInput(ResourceType type, int amount)
    {
        if (!IsCorrectInput(type) || OwnerOrNone?.GetReserve(type) is not { } reserve)
            return;
        // Looks at the side that gives: the mill's stock for a negative amount, the reserve
        // otherwise.
        if ((amount < 0 ? _inputs[type] : reserve.Value) <= 0)
            return;
        reserve.Remove(amount);
        _inputs[type] += amount;
    }

    public bool CanProduceSteel() => Territory.HasOwner() && _inputs.Values.All(input => input >= 1);

    public bool TryProduceSteel()
    {
        if (!CanProduceSteel())
            return false;
        // Walks a copy of the keys, because the loop writes to the dictionary. From 2 iron, 1 coal
        // and 1 scrap metal, a batch leaves 1, 0 and 0, so the next turn makes nothing.
        foreach (var type in _inputs.Keys.ToList())
            _inputs[type]--;
        Owner.Steel.Add(SteelPerBatch);
        return true;
    }

    public override void OnTurnEnd() => TryProduceSteel();

    public override void OnOwnershipChanged(Country? oldOwner, Country newOwner)
    {
        foreach (var (type, amount) in _inputs.ToList())
        {
            _inputs[type] = 0;
            newOwner.GetReserve(type).Add(amount);
        }
    }

    public override byte[] Serialize() => SaveJson.Write(new Saved(IronInput, CoalInput, ScrapMetalInput));

    /// <summary>
    /// Matched by position, so this order must stay that of Saved: iron, coal, scrap metal.
    /// </summary>
    public override void Deserialize(byte[] data) =>
        (_inputs[ResourceType.Iron], _inputs[ResourceType.Coal], _inputs[ResourceType.ScrapMetal]) = SaveJson.Read<Saved>(data);

    record Saved(int IronInput, int CoalInput, int ScrapMetalInput);
}
