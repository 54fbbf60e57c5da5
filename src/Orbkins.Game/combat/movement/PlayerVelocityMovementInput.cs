namespace KVR.Inputs;

/// <summary>Steers a mover with the keys, or with whatever is bound to its two axes. While a bound axis rests, the keys still work.</summary>
public sealed class PlayerVelocityMovementInput : Component, IMovementInput
{
    IMoveVelocity? _moveVelocity;

    public PlayerVelocityMovementInput() => ResetAxis();

    public bool ShouldMove { get; set; }
    public Func<float>? RequestHorizontal { get; set; }
    public Func<float>? RequestVertical { get; set; }

    public void ResetAxis() => (RequestHorizontal, RequestVertical) = (() => Input.Horizontal, () => Input.Vertical);

    public void SetTarget(IMoveVelocity moveVelocity)
    {
        _moveVelocity?.SetVelocity(Vector2.Zero);
        (_moveVelocity, ShouldMove) = (moveVelocity, true);
    }

    protected override void OnUpdate()
    {
        if (_moveVelocity is null)
            return;
        if (ShouldMove)
            _moveVelocity.SetVelocity(new Vector2(Read(RequestHorizontal, Input.Horizontal), Read(RequestVertical, Input.Vertical)));
        else if (_moveVelocity.Velocity != Vector2.Zero)
            _moveVelocity.SetVelocity(Vector2.Zero);
    }

    static float Read(Func<float>? axis, float keys) => axis?.Invoke() is { } value and not 0 ? value : keys;
}
