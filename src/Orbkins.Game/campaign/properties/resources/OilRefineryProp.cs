/*
 * Adds a stored amount of oil to its owner's reserve each turn. The amount is zero until
 * OnFinishConstruction sets it, and it is saved, so a loaded refinery resumes with its own figure
 * and not with the constant.
 */
namespace KVR.Campaign;

public class OilRefineryProp : PropertyFunctionality
{
    const int OutputWhenCompleted = 5;

    public override PropertyType MyType => PropertyType.OilRefinery;
    public int OilGenerationPerTurn { get; set; }

    public int GetProductionAmount() => OilGenerationPerTurn;

    public override void OnFinishConstruction() => OilGenerationPerTurn = OutputWhenCompleted;

    public override void OnTurnEnd() => Owner.Oil.Add(OilGenerationPerTurn);

    public override byte[] Serialize() => SaveJson.Write(OilGenerationPerTurn);

    public override void Deserialize(byte[] data) => OilGenerationPerTurn = SaveJson.Read<int>(data);
}

/// <summary>A refinery apart from its building.</summary>
public class OilRefineryPropSerializable
{
    public int oilGenerationPerTurn;

    public static int Serialize(OilRefineryProp refinery) => refinery.OilGenerationPerTurn;

    /// <summary>
    /// Sets the output directly, since the new object does not go through OnFinishConstruction
    /// here.
    /// </summary>
    public OilRefineryProp Deserialize(Property property) => new() { MyProperty = property, OilGenerationPerTurn = oilGenerationPerTurn };
}
