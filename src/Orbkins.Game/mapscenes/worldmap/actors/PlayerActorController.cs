namespace KVR.MapScenes;

/// <summary>Marks the figure of the player's country. Its handlers let a movement source drive the walking animation.</summary>
public sealed class PlayerActorController : ActorController
{
    const float SlowestWalk = 0.05f;

    MapActorView? _view;

    public void OnMove(Vector3 velocity) => _view?.Visual.IsMovingAnim = velocity.Length() > SlowestWalk;

    public void OnStop() => _view?.Visual.IsMovingAnim = false;

    protected override void OnCreate() => _view = Object.Get<MapActorView>();
}
