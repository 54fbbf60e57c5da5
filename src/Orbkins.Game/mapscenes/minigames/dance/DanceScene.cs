/*
 * Builds the hall, the dancer and the controller that plays with that dancer, then hands the
 * controller to Trainee and DanceMinigameLayout.
 */
namespace KVR.MapScenes;

/// <summary>The stage of a music hall.</summary>
static class DanceScene
{
    public static void Build()
    {
        MinigameSet.Room("dance-hall");
        var dancer = MinigameSet.Orbkin(MinigameSet.InRoom(640, 522), scale: 1.5f);
        var controller = MinigameSet.Host(new DanceMaster_MinigameController { playerUnit = dancer });
        dancer.Object.Add(new Trainee(controller));
        DanceMinigameLayout.Build(controller);
    }
}
