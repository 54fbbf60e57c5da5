namespace KVR.MapScenes;

/// <summary>The scenes that trainings name, and the land that one of them appends.</summary>
public static class MinigameScenes
{
    public static readonly (string Name, Action Build)[] All =
    [
        ("MinigameDance", DanceScene.Build),
        ("MinigameFlagQuiz", FlagQuizScene.Build),
        ("MinigameFruit", FruitScene.Build),
        ("MinigameMaze", MazeScene.Build),
        ("MinigameRebels", RebelsScene.Build),
        (RebelsScene.LandName, RebelsScene.BuildLand),
        ("MinigameRope", RopeScene.Build),
        ("MinigameTank", TankScene.Build),
        ("MinigameWallJump", WallJumpScene.Build),
    ];
}
