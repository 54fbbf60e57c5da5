/*
 * Keeps the faction creation cost in an asset that Instance looks up by name.
 */
namespace KVR.Campaign;

public class GameBalancingValues : DataAsset
{
    public int factionCreationCost = 100;

    public static GameBalancingValues Instance => Catalogue.Get<GameBalancingValues>("Game Values");
}
