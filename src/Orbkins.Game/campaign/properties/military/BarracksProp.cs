/*
 * Runs two things side by side: a list of trainings on offer and nine slots for soldiers. CanTrain
 * says whether an offer may be taken, and CompleteTraining takes it off the list and applies its
 * effect. A soldier in a slot is out of the country's army until RemoveSoldierFromTrain puts him
 * back. OnTurnEnd ages the offers, draws new ones once none are left, and buffs each soldier in a
 * slot.
 */
namespace KVR.Campaign;

/// <summary>Offers its owner trainings, and drills the soldiers left in its slots.</summary>
public class BarracksProp : PropertyFunctionality, IKeepsActors
{
    public const int SoldierLimit = 9;

    readonly BuffGiver _drill = new();

    public override PropertyType MyType => PropertyType.Barracks;
    public List<Training> AvailableTrainings { get; } = [];
    public Soldier?[] SoldiersInTrainingArray { get; } = new Soldier?[SoldierLimit];

    public bool CanCreateNewTrainings() => AvailableTrainings.Count == 0;

    public void CreateNewTrainings()
    {
        // Counts draws, not offers: each null from Generate leaves one offer fewer.
        for (var left = MathLib.RandValue(1, 4); left > 0; left--)
        {
            if (TrainingGenerator.Generate() is { } training)
                AvailableTrainings.Add(training);
        }
    }

    public bool CanTrain(Training training, out ErrCode err)
    {
        // The first failing check sets the code. HasOwner comes before Owner, which throws when
        // nobody holds the territory.
        err = !AvailableTrainings.Contains(training) ? ErrCode.TRAINING_NOT_AVAILABLE
            : !Territory.HasOwner() ? ErrCode.COUNTRY_NOT_FOUND
            : Owner.IsTrainingDoneThisTour ? ErrCode.TRAINING_ALREADY_DONE_THIS_TURN
            : ErrCode.NONE;
        return err == ErrCode.NONE;
    }

    public void RemoveTraining(Training training) => AvailableTrainings.Remove(training);

    public void CompleteTraining(Country? country, Training? training)
    {
        // Remove doubles as the check that the training is still on offer, so one no longer listed
        // has no effect.
        if (country != null && training != null && AvailableTrainings.Remove(training))
            training.GiveEffect(country);
    }

    /// <summary>Moves a soldier from the country's army into an empty slot.</summary>
    public bool AddSoldierToTrain(Country country, Soldier soldier, int index)
    {
        if (index is < 0 or >= SoldierLimit || SoldiersInTrainingArray[index] != null)
            return false;
        country.Army.RemoveSoldier(soldier);
        SoldiersInTrainingArray[index] = soldier;
        return true;
    }

    public bool RemoveSoldierFromTrain(Country country, Soldier soldier)
    {
        var index = Array.IndexOf(SoldiersInTrainingArray, soldier);
        // Refuses a soldier whose owner belongs to another country; one without an owner may go to
        // whichever country asks.
        if (index < 0 || soldier.Ownership != null && soldier.MyCountry != country)
            return false;
        SoldiersInTrainingArray[index] = null;
        country.Army.AddSoldier(soldier);
        return true;
    }

    public override void OnFinishConstruction()
    {
        if (CanCreateNewTrainings())
            CreateNewTrainings();
    }

    public override void OnTurnEnd()
    {
        // An offer with 1 turn left goes now. This runs before the check below, so an emptied list
        // is refilled in the same turn.
        AvailableTrainings.RemoveAll(training => --training.HereUntilTurn <= 0);
        if (CanCreateNewTrainings())
            CreateNewTrainings();
        foreach (var soldier in SoldiersInTrainingArray.OfType<Soldier>())
        {
            _drill.GiveBuff(soldier.Stats);
            Log.Info($"Buffed {soldier.Name}; New Stats: {soldier.Stats}");
        }
    }

    /// <summary>The soldiers of a fallen master pass to whoever holds the barracks.</summary>
    public void Forget(MapActor actor)
    {
        foreach (var soldier in SoldiersInTrainingArray.OfType<Soldier>().Where(soldier => soldier.Ownership == actor))
            soldier.SetOwnership(OwnerOrNone);
    }

    /// <summary>
    /// Empty slots are saved as null, which keeps each soldier's index.
    /// </summary>
    public override byte[] Serialize() => SaveJson.Write(new Saved(
        [.. AvailableTrainings.Select(offer => new SavedOffer(offer.Uuid, offer.HereUntilTurn, offer.Difficulty))],
        [.. SoldiersInTrainingArray.Select(soldier => soldier?.ToRecord())]));

    /// <summary>An offer's gains are rolled afresh by every load.</summary>
    public override void Deserialize(byte[] data)
    {
        var saved = SaveJson.Read<Saved>(data);
        foreach (var offer in saved.Trainings)
        {
            if (AssetBank.TryFindTrainingData(offer.Uuid, out var kind))
                AvailableTrainings.Add(new Training(kind) { HereUntilTurn = offer.HereUntilTurn, Difficulty = offer.Difficulty });
            else
                Log.Error($"TrainingData not found for {offer.Uuid}");
        }
        foreach (var (index, record) in saved.Slots.Index())
        {
            // Owner is read only when the saved master is not found. It throws if nobody holds the
            // territory, so the territory must be linked before this runs.
            if (record != null && Soldier.FromRecord(record) is { } soldier)
                SoldiersInTrainingArray[index] = Soldier.Deserialize(soldier, FindSavedActor(soldier.OwnershipUuid) ?? Owner);
        }
    }

    record Saved(List<SavedOffer> Trainings, List<SoldierRecord?> Slots);

    record SavedOffer(string Uuid, int HereUntilTurn, Difficulty Difficulty);
}
