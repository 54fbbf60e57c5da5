/*
 * Runs the survival game from start to end. OnStartMinigame readies the runner, makes the interact
 * action jump and starts the repeated spikes; OnUpdate then counts the time down and completes the
 * game at zero. A spike that hits the runner calls Fail, which also stops the spawning. Jumps by
 * the interact action and by a released click share one method and one cooldown.
 */
namespace KVR.MapScenes;

/// <summary>Run on the spot for twenty seconds, and jump the spikes that come.</summary>
public sealed class WallJump_MinigameController : MinigameController
{
    public const float SecondsToSurvive = 20;

    const float JumpForce = 3000, JumpCooldown = 1;
    /// <summary>
    /// Within the twenty seconds this gives spikes at about 1 s and 11 s; a third would be due at
    /// 21 s, after the end.
    /// </summary>
    const float FirstSpikeSeconds = 1, SpikeSeconds = 10;
    const float BackgroundSpeed = 10;

    /// <summary>The runner itself, not a pattern for one.</summary>
    public required Unit unitTemplate;

    public required InputManager inputManager;

    /// <summary>Tiled, and pinned at its right end: as it widens, its picture slides left.</summary>
    public required SpriteRenderer backgroundRenderer;

    public required Template<MG_SpikeMover> spikeObject;

    CharacterVisual? _visual;
    Body? _body;
    float _clickTimer;
    float _timer = SecondsToSurvive;
    Routine? _spawning;

    public float SecondsLeft => _timer;

    public override void OnStartMinigame()
    {
        (_visual, _body) = (unitTemplate.Visual, unitTemplate.Object.Get<Body>());
        unitTemplate.Setup(theActor.MyCountry!);
        _visual.SetEye(EyeData.Type.Happy);
        _visual.IsMovingAnim = true;
        currentTraining.OnInteractPressed = Jump;
        _spawning = Repeat(SpawnSpike, FirstSpikeSeconds, SpikeSeconds);
        base.OnStartMinigame();
    }

    public override void Fail()
    {
        base.Fail();
        // The fields are null until OnStartMinigame has run, so an earlier failure skips these
        // steps.
        _visual?.SetEye(EyeData.Type.Sad);
        _visual?.IsMovingAnim = false;
        _spawning?.Stop();
    }

    public void SpawnSpike() => spikeObject.Spawn(Object).Setup(this);

    protected override void OnStart() => inputManager.OnClickUp += _ => Jump();

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        // May end slightly below zero, which Jump treats like zero.
        if (_clickTimer > 0)
            _clickTimer -= Clock.Delta;
        // Adds 200 units over the whole game to the width that the camp was built with.
        backgroundRenderer.TiledSize += new Vector2(BackgroundSpeed * Clock.Delta, 0);
        // The clamp makes the time land on exactly 0, which the comparison below relies on, and
        // keeps SecondsLeft from turning negative.
        _timer = Math.Max(0, _timer - Clock.Delta);
        if (_timer == 0)
            Complete();
    }

    /// <summary>Also works in the air.</summary>
    void Jump()
    {
        // Input is dropped, not kept for later, outside play, during the cooldown and while the
        // clock stands still.
        if (!IsPlaying || _clickTimer > 0 || Clock.Scale == 0)
            return;
        _visual!.SetJump();
        _body!.AddForce(Vector2.UnitY * JumpForce);
        _clickTimer = JumpCooldown;
        AudioManager.Play("feedback", "jump");
    }
}
