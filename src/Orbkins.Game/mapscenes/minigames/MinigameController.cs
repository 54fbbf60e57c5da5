namespace KVR.MapScenes;

/// <summary>Runs the one minigame of its scene, and ends the training once. Won or lost, the training is used up.</summary>
public class MinigameController : Component
{
    protected Training currentTraining = null!;
    protected MapActor theActor = null!;

    Action? onSuccess;
    BarracksProp? barracks;

    public event Action? OnStarted;

    /// <summary>Raised with the result, before the gains are given and before <see cref="IsCompleted"/> is set.</summary>
    public event Action<bool>? OnCompleted;

    public GameTaskRunner TaskRunner { get; set; } = null!;
    public GameTaskSequence TaskSequence { get; set; } = null!;
    public Training Training => currentTraining;
    public MapActor Actor => theActor;
    public bool IsStarted { get; set; }

    /// <summary>The player's character, in a game that steers one.</summary>
    public virtual Unit? TheUnit { get; set; }

    public bool IsCompleted { get; set; }
    public bool IsSuccess { get; set; }
    public bool IsPlaying => IsStarted && !IsCompleted;

    /// <summary>Whether the window's action button does anything in this game.</summary>
    public virtual bool HasActionButton => false;

    /// <summary>Called right after the scene has loaded, before any of its components starts.</summary>
    public void SetInitials(MapActor actor, BarracksProp? barracks, Training training, Action? successCallback)
    {
        (theActor, currentTraining, this.barracks) = (actor, training, barracks);
        TaskRunner = Object.GetOrAdd<GameTaskRunner>();
        TaskSequence = new GameTaskSequence(TaskRunner);
        onSuccess = successCallback;
    }

    /// <summary>A game sets itself up first, then calls this.</summary>
    public virtual void OnStartMinigame()
    {
        IsStarted = true;
        OnStarted?.Invoke();
    }

    public virtual void Complete()
    {
        if (IsCompleted)
            return;
        OnCompleted?.Invoke(true);
        onSuccess?.Invoke();
        End(success: true);
        Log.Info("Win: Added the stats to the player with _onSuccess. Now load back the campaign using cache lodd data.");
    }

    public virtual void Fail()
    {
        if (IsCompleted)
            return;
        OnCompleted?.Invoke(false);
        End(success: false);
    }

    // An offer that was left early stays in the barracks, and must not keep this scene alive.
    protected override void OnDestroy() => currentTraining?.OnInteractPressed = null;

    /// <summary>Lets the keys and the joystick walk a unit that has a body.</summary>
    protected static MoveVelocity GiveControlOf(Unit unit, float speed)
    {
        var mover = unit.Object.Add(new MoveVelocity { moveSpeed = speed });
        unit.Object.Add<PlayerVelocityMovementInput>().SetTarget(mover);
        mover.OnMove += _ => unit.Visual.IsMovingAnim = true;
        mover.OnStop += () => unit.Visual.IsMovingAnim = false;
        return mover;
    }

    void End(bool success)
    {
        (IsCompleted, IsSuccess) = (true, success);
        barracks?.RemoveTraining(currentTraining);
        theActor.IsTrainingDoneThisTour = true;
        TheUnit?.Object.Get<PlayerVelocityMovementInput>()?.ShouldMove = false;
    }
}
