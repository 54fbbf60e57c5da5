namespace KVR.MapScenes;

/// <summary>Pulls for the computer, each orbkin at a steady pace of its own.</summary>
public sealed class RopePullingActorAI : Component
{
    RopePulling_MinigameController _controller = null!;
    SceneObject _rope = null!;
    int _side;
    Unit _unit = null!;

    public void Setup(RopePulling_MinigameController controller, Unit unit, SceneObject rope, int side)
    {
        (_controller, _unit, _rope, _side) = (controller, unit, rope, side);
        Repeat(Pull, delay: 0, period: Dice.Range(0.6f, 1.2f));
    }

    public void Pull()
    {
        if (Object.Parent == _rope)
            _controller.Pull(_unit, _side);
    }
}
