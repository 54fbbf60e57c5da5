/*
 * Counts the fruits that MG_Fruit reports through OnFruitEaten and completes the game at the
 * tenth.
 */
namespace KVR.MapScenes;

/// <summary>Feed the orbkin ten fruits. It cannot be lost.</summary>
public sealed class Fruits_MinigameController : MinigameController
{
    public const int FruitsToEat = 10;

    public required Unit unit;

    public override Unit? TheUnit => unit;
    public int EatenCount { get; private set; }

    public override void OnStartMinigame()
    {
        currentTraining.OnInteractPressed = () => { };
        unit.Setup(theActor);
        base.OnStartMinigame();
    }

    public void OnFruitEaten()
    {
        // The count rises only during play, since the increment is skipped when IsPlaying is
        // false.
        if (IsPlaying && ++EatenCount == FruitsToEat)
            Complete();
    }
}
