using System.Text;
using KVR.Dev;

namespace KVR.Tests.Tools;

public class ScriptTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "scripts");

    /// <summary>What a script must have done to the campaign, where the screen does not say it exactly.</summary>
    static readonly Dictionary<string, Action> Outcomes = new()
    {
        ["combat-victory.drive"] = () => AssertBattleApplied("Khorasan", won: true, "Tiger", "Militia"),
        ["combat-defeat.drive"] = () => AssertBattleApplied("Khorasan", won: false),
        ["combat-defence.drive"] = () => AssertBattleApplied("Herat", won: true, "Tiger"),
        ["combat-siege.drive"] = () => AssertBattleApplied("Tehran", won: true, "Tiger", "Stuka"),
        ["conquest.drive"] = AssertConquestReloaded,
    };

    public static TheoryData<string> Scripts => [.. Directory.GetFiles(Folder, "*.drive").Select(file => Path.GetFileName(file))];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_script_plays_to_its_end(string script)
    {
        using var game = new TestGame();
        using var driver = new Driver();
        driver.Settle();

        DriveScript.Play(driver, File.ReadLines(Path.Combine(Folder, script)), TextWriter.Null);

        Assert.Empty(driver.Log.Errors);
        Outcomes.GetValueOrDefault(script)?.Invoke();
    }

    /// <summary>The player began with 5,000 gold and 5 stars; a battle moves 200 to 500 gold and earns its winner 2 stars.</summary>
    static void AssertBattleApplied(string field, bool won, params string[] leftInArmy)
    {
        var territory = Get.CM.GetTerritoryById(field)!;
        Assert.Equal(won ? "Afghanistan" : "Persia", territory.OwnerCountry?.Name);
        Assert.InRange((Get.Player.Gold.Value - 5000) * (won ? 1 : -1), 200, 500);
        Assert.Equal(won ? 7 : 5, Get.Player.Stars.StarCount);
        Assert.Equal(leftInArmy, Get.Player.Army.Soldiers.Select(soldier => soldier.Name));
        Assert.Equal(won, territory.Garrison.Count == 0);
        Assert.Null(Get.Player.InBattle);
    }

    /// <summary>The campaign that came back from the file is the one that was saved, down to the last soldier.</summary>
    static void AssertConquestReloaded()
    {
        var again = new CampaignSaveData();
        CampaignSaver.Save(Get.CM, again);
        var saved = SaveFiles.Read(Assert.Single(SaveFiles.List()));
        Assert.Equal(Encoding.UTF8.GetString(SaveJson.Write(saved)), Encoding.UTF8.GetString(SaveJson.Write(again)));
        Assert.Equal(("France", 3), (Get.Player.Name, Get.Turn));
        Assert.Equal((6, 2), (Get.Player.PolicyCentre.TaxRate, Get.Player.PolicyCentre.FoodConsumptionRate));
    }
}
