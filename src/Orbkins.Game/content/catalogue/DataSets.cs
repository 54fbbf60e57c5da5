/*
 * Groups soldiers and trainings into assets whose arrays start empty rather than null.
 */
namespace KVR.Content;

public sealed class SoldierDataSet : DataAsset
{
    public SoldierData[] array = [];
}

public sealed class TrainingDataSet : DataAsset
{
    public TrainingData[] array = [];
}

public sealed class WeightedSoldierDataElement : WeightedElementSerializable<SoldierData>;
