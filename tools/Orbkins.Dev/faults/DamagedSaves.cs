/*
 * Puts a damaged save beside a good one, round after round, and opens the damaged one through the
 * load window as a player would. Try prepares the two files, and OpenNewest sorts the result into
 * an Outcome or fails through Require. The good file is there to show that a damaged neighbour
 * does not keep it off the list.
 */
namespace KVR.Dev;

sealed class DamagedSaves : Trial
{
    /// <summary>
    /// The report lists the outcomes in this order.
    /// </summary>
    enum Outcome
    {
        Unlisted,
        Refused,
        Played,
    }

    public override string Name => "faults saves";

    public override string Summary => "Opens damaged saves from the load window: each plays on, is refused or is logged, and hides no good one.";

    protected override int FullCount => 1000;

    protected override string Try(Driver driver, Random random, int count)
    {
        var path = SaveMidGame(driver);
        var good = File.ReadAllBytes(path);
        var outcomes = new List<Outcome>();
        for (var i = 1; i <= count; i++)
        {
            var damage = Damage.ToJson(good, random);
            Case = $"save {i}, {damage.Description}";
            // A round that is played on saves the campaign again, so everything is cleared and
            // both files are written afresh.
            SaveFiles.List().ForEach(SaveFiles.Delete);
            File.WriteAllBytes(SaveFiles.PathOf("good"), good);
            // The oldest possible look makes the damaged save the newer of the two, and OpenNewest
            // counts on finding it in the first slot.
            File.SetLastWriteTimeUtc(SaveFiles.PathOf("good"), DateTime.UnixEpoch);
            File.WriteAllBytes(path, damage.Content);
            outcomes.Add(OpenNewest(driver, Path.GetFileName(path)));
        }
        // Sorting first puts the tally in the enum's order, such as "2 Unlisted, 5 Refused, 3
        // Played". An outcome that did not occur is not named.
        return $"{count} damaged saves: {string.Join(", ", outcomes.Order().CountBy(each => each).Select(tally => $"{tally.Value} {tally.Key}"))}";
    }

    static Outcome OpenNewest(Driver driver, string damaged)
    {
        Popups.HideAll();
        driver.ToMainMenu();
        driver.Log.Clear();
        driver.Click("menu-load");
        var slots = Scenes.FindAll<LoadSlotUI>();
        Require(slots.Count > 0, "The good save is not listed.");
        // One of the two saves is missing. The log, cleared before the window was opened, must
        // name the damaged file and not the good one, which shows which of them was left out.
        if (slots.Count == 1)
        {
            Require(driver.Log.Errors.Any(error => error.Contains($" {damaged}:", StringComparison.Ordinal)), "The save is left out without a word in the log.");
            Require(!driver.Log.Errors.Any(error => error.Contains(" good:", StringComparison.Ordinal)), "The damaged save hides the good one.");
            return Outcome.Unlisted;
        }

        driver.Click(slots[0].slotButton);
        driver.Click("load-load");
        if (Popups.Get<ConfirmationBox>() is { IsActive: true } otherVersion)
            driver.Click(otherVersion.buttons.First(each => each.type == BoxButtonType.Apply).button);
        // No campaign was loaded, so the player must still be in the main menu with an error on
        // show.
        if (Get.CM.CampaignData == null)
        {
            Require(Popups.Get<ErrorPopupBox>().IsActive && Scenes.IsLoaded(GameScenes.MainMenu), "The save is refused without a message.");
            return Outcome.Refused;
        }
        // Loading alone proves little, so a turn must also run and the result be saved. A player
        // who died in that turn is excused from saving.
        MidGame.EndTurn(driver);
        Require(Get.Player.IsDead || Get.CM.SaveCampaign(), "The campaign cannot be saved again.");
        return Outcome.Played;
    }
}
