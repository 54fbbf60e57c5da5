namespace KVR.DevTools;

/// <summary>Makes each of its items at a random place on the screen, where those that can be built are built.</summary>
public sealed class TestItemSpawner : Component
{
    public ItemData[] itemDataArray = [];
    public ItemData[] inventoryArray = [];
    public Unit? unit;

    public void SpawnRandom()
    {
        foreach (var data in itemDataArray)
        {
            var pixel = new Vector2(Dice.Range(0, Screen.Width), Dice.Range(0, Screen.Height));
            GameUtils.SpawnItem(data, Camera.Main!.ScreenToWorld(pixel).WithZ());
        }
    }

    public void AddToInventory()
    {
    }

    protected override void OnStart() => SpawnRandom();
}
