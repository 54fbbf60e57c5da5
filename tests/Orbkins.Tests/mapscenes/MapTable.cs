using KVR.Dev;

namespace KVR.Tests.MapScenes;

/// <summary>The fixture campaign's map under a mouse, with the interface out of the way.</summary>
sealed class MapTable : IDisposable
{
    public MapTable()
    {
        Driver.Settle();
        foreach (var scene in Scenes.Loaded.Skip(2).ToList())
            Scenes.Unload(scene.Name);
        Driver.Wait(1);
    }

    public TestGame Game { get; } = TestGame.InCampaign();

    public Driver Driver { get; } = new();

    public Territory this[string id] => Game.Territory(id);

    public TerritoryView View(string id) => Scenes.FindAll<TerritoryView>().Single(view => view.Object.Name == id);

    /// <summary>The lands that show a colour, by name.</summary>
    public string Showing(Color color) =>
        string.Join(" ", Scenes.FindAll<TerritoryView>().Where(view => view.Color == color).Select(view => view.Object.Name).Order());

    public void Click(MapActor actor) => Driver.Click(actor.RequestCharacterView()!.Object);

    public void Click(string id) => Driver.Click(Corner(id));

    public void DoubleClick(string id) => Driver.DoubleClick(Corner(id));

    public List<Soldier> Garrison(string id, string nation, int count)
    {
        var soldiers = Enumerable.Range(0, count).Select(_ => Game.NewSoldier(Game.Country(nation))).ToList();
        soldiers.ForEach(this[id].AddGarrison);
        return soldiers;
    }

    public void Dispose()
    {
        Driver.Dispose();
        Game.Dispose();
    }

    /// <summary>A spot clear of whoever stands in the middle.</summary>
    Target Corner(string id) => Target.World(this[id].Info.center + new Vector2(4, 4));
}
