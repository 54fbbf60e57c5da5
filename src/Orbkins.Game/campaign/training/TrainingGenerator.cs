namespace KVR.Campaign;

public static class TrainingGenerator
{
    /// <summary>An offer of any known training, standing for one to three turns.</summary>
    public static Training? Generate()
    {
        if (CoreUtils.GetRandomElement(AssetBank.GetAllTrainingData()) is not { } data)
            return null;
        return new Training(data)
        {
            HereUntilTurn = MathLib.RandValue(1, 4),
            Difficulty = (Difficulty)MathLib.RandValue(0, 5),
        };
    }
}
