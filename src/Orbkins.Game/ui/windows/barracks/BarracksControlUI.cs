/*
 * Fill spawns one box per available training and then sets up the drill places, which already
 * exist in a fixed array. RefreshSoldierTrainBoxes matches places to soldiers by position. A place
 * calls it again after sending a soldier to drill, so it has to stay repeatable.
 */
namespace KVR.UI;

/// <summary>The barracks: the trainings on offer, and the soldiers at drill.</summary>
public sealed class BarracksControlUI : BuildingWindow
{
    public required Template<TrainingBoxUI> trainingBoxTemplate;
    public Box trainingBoxContainer = null!;
    public Label noTrainingsHint = null!;
    public required SoldierTrainBoxUI[] soldierTrainingBoxesArray;

    public void RefreshSoldierTrainBoxes(BarracksProp barracksProp)
    {
        var soldiers = barracksProp.SoldiersInTrainingArray;
        if (soldierTrainingBoxesArray.Length != soldiers.Length)
            Log.Error("SoldierTrainBoxUI array length and SoldiersInTrainingArray length are not equal");
        // Zip stops at the shorter side, so after a length mismatch the surplus places are left as
        // they were.
        foreach (var (index, (slot, soldier)) in soldierTrainingBoxesArray.Zip(soldiers).Index())
            slot.Setup(this, barracksProp, soldier, index);
    }

    protected override void Fill(PropertyInteraction.InteractionArgs e)
    {
        IsLoaded = true;
        if (e.property?.As<BarracksProp>() is not { } barracks)
            return;
        foreach (var training in barracks.AvailableTrainings)
            trainingBoxTemplate.Spawn(trainingBoxContainer).Setup(barracks, training);
        noTrainingsHint.Visible = barracks.AvailableTrainings.Count == 0;
        RefreshSoldierTrainBoxes(barracks);
    }
}
