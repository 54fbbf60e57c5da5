/*
 * Sweeps the map when a campaign is initialised and again at each new turn, and between sweeps
 * reacts to ownership changes, with SeizeIfAbandoned serving both paths.
 */
namespace KVR.World;

/// <summary>Hands all ownerless land to the rebels and keeps them at war with everyone.</summary>
public class Rebelizer : Component
{
    Country? _rebels;

    protected override void OnCreate() => Get.CM.OnCampaignInit += Arm;

    protected override void OnDestroy()
    {
        Disarm();
        if (Get.CM is { } campaign)
            campaign.OnCampaignInit -= Arm;
    }

    void Arm()
    {
        Disarm();
        _rebels = Get.CM.Rebels;
        TurnManager.OnNewTurnBegin += Rebel;
        Rebel();
        Territory.OnAnyOwnershipChanged += SeizeIfAbandoned;
    }

    void Disarm()
    {
        TurnManager.OnNewTurnBegin -= Rebel;
        Territory.OnAnyOwnershipChanged -= SeizeIfAbandoned;
    }

    void Rebel()
    {
        if (_rebels == null)
            return;

        Get.CM.FDiplomacy.SetEnemyOfAll(_rebels.Faction);
        foreach (var territory in Get.CM.Territories)
            SeizeIfAbandoned(territory, territory.OwnerCountry);
    }

    void SeizeIfAbandoned(Territory territory, Country? owner)
    {
        // SetOwnership raises OnAnyOwnershipChanged again, but now with the rebels as owner, so
        // the nested call stops here. Water gets this far too, and SetOwnership ignores it.
        if (owner == null && _rebels != null)
            territory.SetOwnership(_rebels);
    }
}
