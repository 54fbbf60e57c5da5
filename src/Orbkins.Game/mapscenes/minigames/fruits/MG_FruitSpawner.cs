namespace KVR.MapScenes;

/// <summary>Drops a fruit every second, from the moment the scene is there.</summary>
public sealed class MG_FruitSpawner : Component
{
    public required Fruits_MinigameController controller;
    public required BoxShape col;
    public required Template<MG_Fruit>[] fruits;

    public void Spawn()
    {
        var area = col.Bounds;
        var place = new Vector3(Dice.Range(area.X, area.MaxX), Dice.Range(area.Y, area.MaxY), 0);
        fruits.GetRandomElement()!.Spawn(position: place).Setup(controller);
    }

    protected override void OnStart() => Repeat(Spawn, delay: 0, period: 1);
}
