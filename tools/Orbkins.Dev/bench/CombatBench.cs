/*
 * Both the dice and the pilot have fixed seeds, and the soldier types follow from the loop index,
 * so runs start from the same armies. The skirmish is loaded and settled before frames are timed.
 */
namespace KVR.Dev;

/// <summary>A hundred against a hundred in mid-fight, at the highest speed, with the camera sweeping along the ranks.</summary>
sealed class CombatBench : Bench
{
    const int Side = 100;

    public override string Name => "combat";

    protected override void Run()
    {
        using var driver = new Driver();
        driver.StartGame();
        Dice.Seed(1);
        var skirmish = new Skirmish();
        var types = Catalogue.All<SoldierData>();
        for (var i = 1; i < Side; i++)
        {
            // Steps of 7 and 11 wrap round the catalogue, giving the two sides different mixes:
            // with 20 types, i = 3 picks 1 and 13.
            Skirmish.Enlist(skirmish.Attacker, types[i * 7 % types.Count]);
            Skirmish.Enlist(skirmish.Defender, types[i * 11 % types.Count]);
        }
        skirmish.Load();
        driver.Settle();

        var pilot = new CombatPilot(new Random(1));
        var rig = Scenes.Find<CameraRig>()!;
        Get.Combat.SetCombatSpeed(4);
        ReportFrames(Name, seconds =>
        {
            pilot.Act();
            rig.Object.At(MathF.Sin(seconds) * 80, rig.Object.Position.Y);
        });
        driver.ToMainMenu();
    }
}
