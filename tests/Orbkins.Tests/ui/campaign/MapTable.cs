using KVR.Dev;

namespace KVR.Tests.UI;

/// <summary>The fixture campaign on screen, with a hand on the mouse.</summary>
sealed class MapTable : IDisposable
{
    public MapTable()
    {
        Game = TestGame.InCampaign();
        Driver = new Driver();
        Driver.Settle();
    }

    public TestGame Game { get; }
    public Driver Driver { get; }

    public Territory this[string id] => Game.Territory(id);

    /// <summary>A corner of the territory, clear of whoever stands in it.</summary>
    public Target Corner(string id) => Target.World(this[id].Info.center + new Vector2(4.5f, -4.5f));

    public void Click(params string[] targets) => Array.ForEach(targets, target => Driver.Click(target));

    public void ClickLand(string id) => Driver.Click(Corner(id));

    public void Click(MapActor actor) => Driver.Click(actor.RequestCharacterView()!.Object);

    /// <summary>Those of the named widgets that show.</summary>
    public string[] Showing(params string[] names) => [.. names.Where(name => Inspection.Widgets().Exists(widget => widget.Object.Name == name))];

    public Soldier Enlist(MapActor leader, string type = "Rifleman")
    {
        var soldier = Game.NewSoldier(leader, type);
        leader.Army.AddSoldier(soldier);
        return soldier;
    }

    public Soldier Station(string id, MapActor owner, string type = "Rifleman")
    {
        var soldier = Game.NewSoldier(owner, type);
        this[id].AddGarrison(soldier);
        return soldier;
    }

    public void Dispose()
    {
        Driver.Dispose();
        Game.Dispose();
    }
}
