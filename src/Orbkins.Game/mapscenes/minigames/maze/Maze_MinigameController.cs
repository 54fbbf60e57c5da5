/*
 * Gives the player control of the walker when the game starts; the scene's triggers end it,
 * through OnPlayerDead at the monster or Complete at the exit.
 */
namespace KVR.MapScenes;

/// <summary>Walk out of the maze without touching its monster.</summary>
public sealed class Maze_MinigameController : MinigameController
{
    const float WalkingSpeed = 15;

    public required Unit unit;

    public override Unit? TheUnit => unit;

    public override void OnStartMinigame()
    {
        currentTraining.OnInteractPressed = () => { };
        unit.Setup(theActor);
        MinigameSet.ParticlePool.Spawn();
        GiveControlOf(unit, WalkingSpeed);
        base.OnStartMinigame();
    }

    public void OnPlayerDead() => Fail();
}
