/*
 * Composes the barracks window and stores its controls in a BarracksControlUI. Build creates that
 * controller first, because the grid needs its drill places, and finally has the window carry it.
 * Offer is the factory behind the template that Fill spawns from, while Slot runs
 * BarracksProp.SoldierLimit times up front, so the number of drill places is settled when the
 * window is built.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

static class BarracksLayout
{
    public static Canvas Build()
    {
        var window = new BarracksControlUI
        {
            trainingBoxTemplate = new("TrainingBox", Offer),
            soldierTrainingBoxesArray = [.. Enumerable.Range(0, BarracksProp.SoldierLimit).Select(_ => Slot())],
        };
        // The hint for an empty offer sits inside the same scroll box that receives the spawned
        // trainings; Fill shows it only when there are none.
        return Window("barracks-title", width: 1020, height: 566,
            Row(
                Column(
                    Heading("barracks-trainings"),
                    Caption("barracks-trainings-hint"),
                    window.trainingBoxContainer = Scroll(window.noTrainingsHint = EmptyHint("barracks-no-trainings")))
                .Grow(),
                Column(
                    Heading("barracks-drill"),
                    Caption("barracks-drill-hint"),
                    ScrollGrid(3, window.soldierTrainingBoxesArray))
                .Width(420))
            .Gap(20).Grow())
            .Carrying(window);
    }

    static TrainingBoxUI Offer()
    {
        var box = new TrainingBoxUI();
        ListRow(
            box.trainingIconImage = Picture(84),
            Column(
                box.trainingNameLabel = Heading(),
                box.trainingDescriptionLabel = Caption(),
                Row(Icon("turn", 20), Text("barracks-turns-left"), box.trainingHereUntilTurnsLabel = Strong()).Gap(5).Justify(0))
            .Gap(4).Grow(),
            Column(
                Row(box.trainingEffectIconImage = Icon("star", 30), box.trainingEffectValueLabel = Title().Tinted(Color.Green)).Gap(6).Centred(),
                box.trainButton = PrimaryButton("barracks-train"))
            .Width(120))
        .Pad(14, 10).Gap(14).MinHeight(124).Carrying(box);
        return box;
    }

    /// <summary>
    /// The soldier's tile and the add button are stacked in the same space, and
    /// SoldierTrainBoxUI.Setup shows one of them. The SoldierBoxUI is put together by hand without
    /// a stat line, which is why the slot has an attack label of its own.
    /// </summary>
    static SoldierTrainBoxUI Slot()
    {
        var slot = new SoldierTrainBoxUI();
        var soldier = slot.soldierBox = new SoldierBoxUI();
        Stack(
            slot.soldierInfoObject = TileButton(
                soldier.iconImage = Picture(72, 56),
                soldier.soldierNameLabel = Strong().FontSize(14).Centred(),
                slot.attackLabel = Amount("attack", 18))
                .Gap(2).Hidden().With(tile => tile.PassesPointer = true).Carrying(soldier),
            slot.addSoldierButton = TileButton(Icon(Sign.Plus, 26), Caption("barracks-add").Centred()))
        .Height(124).Carrying(slot);
        return slot;
    }
}
