namespace KVR.Combat;

/// <summary>Joins an attack to the animation that shows it: the attack lands and ends when the animation says so.</summary>
sealed class AttackCue
{
    public const string AttackHash = "_Attack";

    /// <summary>Seconds after which an animation is given up on. A combat has no way out, so it must never wait for ever.</summary>
    const float Patience = 3;

    Action? _onAttacked;
    bool _isAttackFinished;
    bool _hasLanded;

    public IEnumerator Run(SceneObject owner, Animator? animator, Action? onAttacked, Action? onBegin = null, Action? onGivenUp = null)
    {
        (_isAttackFinished, _hasLanded, _onAttacked) = (false, false, onAttacked);
        if (animator is null)
        {
            Log.Error($"{owner.Name}: Animator is null. Impossible to attack after animation.");
            Land();
            yield break;
        }

        onBegin?.Invoke();
        animator.SetTrigger(AttackHash);
        for (var waited = 0f; !_isAttackFinished && waited < Patience;)
        {
            waited += Clock.Delta;
            yield return null;
        }
        if (_isAttackFinished)
            yield break;

        Log.Error($"{owner.Name}: The attack animation never finished.");
        animator.ResetTrigger(AttackHash);
        if (!_hasLanded)
            Land();

        // An event that comes late must not deal the damage again.
        _onAttacked = null;
        onGivenUp?.Invoke();
    }

    public void Land()
    {
        _hasLanded = true;
        Guard.Raise(_onAttacked);
    }

    public void Finish() => _isAttackFinished = true;
}
