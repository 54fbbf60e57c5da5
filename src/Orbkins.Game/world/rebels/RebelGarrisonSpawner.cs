/*
 * Turns the size of the rebels' land into fresh garrison soldiers: Arm hooks Reinforce to new
 * turns at campaign init, and OpenCampaign runs it once at creation before the camera flies to the
 * player.
 */
namespace KVR.World;

/// <summary>Each turn, adds one soldier to the rebels' garrisons for every five territories they hold.</summary>
public class RebelGarrisonSpawner : Component
{
    const int TerritoriesPerSoldier = 5;
    const float CameraDepth = -10;

    protected override void OnEnable()
    {
        Get.CM.OnCampaignInit += Arm;
        Get.CM.OnCampaignCreated += OpenCampaign;
    }

    protected override void OnDisable()
    {
        TurnManager.OnNewTurnBegin -= Reinforce;
        if (Get.CM is not { } campaign)
            return;

        campaign.OnCampaignInit -= Arm;
        campaign.OnCampaignCreated -= OpenCampaign;
    }

    void Arm()
    {
        // Removing first keeps a single subscription when the campaign is initialised again; two
        // would double the soldiers.
        TurnManager.OnNewTurnBegin -= Reinforce;
        TurnManager.OnNewTurnBegin += Reinforce;
    }

    void OpenCampaign()
    {
        Reinforce();
        if (Get.CM.Player is { } player)
            Scenes.Find<CameraController>()?.FlyTo(player.GetWorldPosition() with { Z = CameraDepth });
    }

    void Reinforce()
    {
        if (Get.CM.Rebels is not { Data: { } data } rebels)
            return;

        // Whole division: 14 territories give 2 soldiers, 4 give none. The territory is drawn at
        // random, and AddGarrison drops a soldier when that garrison is full or besieged.
        for (int i = 0; i < rebels.Territories.Count / TerritoriesPerSoldier; i++)
        {
            if (CoreUtils.GetRandomElement(data.infantryRegiments) is { } type)
                CoreUtils.GetRandomElement(rebels.Territories)?.AddGarrison(type.CreateSoldier(data, rebels));
        }
    }
}
