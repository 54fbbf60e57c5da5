/*
 * Answers the unit's events with tweens, sounds, particles and tints. Follow, in the other half of
 * the class, attaches these handlers after OnStart has recorded the scale and colours that they
 * return to. The tweens act on the vehicle's root while the attack clips move the figure beneath
 * it, so both can run at once.
 */
namespace KVR.Combat;

// How a vehicle shows hits, healing, destruction and highlights.
public sealed partial class VehicleView
{
    const float WreckJump = 5;

    Vector3 _initialScale;
    Color[] _initialColors = [];
    Tween? _punchTween;

    Vector3 Centre => (centerPoint ?? Object).Position;

    public void SetMaterials(Material material) => Array.ForEach(spriteRenderers, each => each.Material = material);

    public void SetColors(Color color) => Array.ForEach(spriteRenderers, each => each.Color = color);

    void Unit_OnTakeDamage(Damageable.TakeDamageEventArgs hit)
    {
        // Negative net damage shows nothing, but a hit of exactly zero still gets its feedback.
        if (hit.NetDamage < 0)
            return;
        // Chemical damage shows only its number, without shake, clang or sparks.
        if (hit.DamageType != DamageType.Chemical)
        {
            Tween.ShakePosition(Object, 0.5f, 0.5f);
            AudioManager.Play("feedback", "hit_metal");
            ParticlePoolSystem.Instance?.Spawn(CombatParticles.ImpactOf(hit.DamageType) ?? "Ricochet", Centre);
        }
        GameUtils.ShowDamageNumbersOnTakeDamage(_unit, Centre, hit.NetDamage, hit.DamageType, hit.IsCritical);
    }

    void Unit_OnHeal(Damageable.TakeDamageEventArgs healing) => Tween.PunchScale(Object, new Vector3(1.1f), 0.2f);

    /// <summary>
    /// The animator is certain to exist here, since OnStart calls Follow only when it found one.
    /// </summary>
    void Unit_OnHealthReachedZero()
    {
        // Taken before the jump, so the wreck lands exactly where it stood: up 5 in half a second,
        // then down in 0.3.
        var ground = Object.Position.Y;
        MoveHeight(ground, ground + WreckJump, 0.5f).OnComplete(() => MoveHeight(ground + WreckJump, ground, 0.3f).Eased(Ease.InQuad));

        // A plane that is shot on its way home must not hang in the air.
        _animator!.Rest();
        _animator.Enabled = false;
        SetMaterials(Get.Assets.vehicleDestroyedMaterial);
        ParticlePoolSystem.Instance?.Spawn("Explosion", Centre);
        ParticlePoolSystem.Instance?.Spawn("ExplosionSmoke", Object.Position);
        AudioManager.Play("weapons", "explosion");
        CameraShaker.Shake();
    }

    /// <summary>
    /// Replaces only the height of the current position, so sideways movement by another tween is
    /// kept.
    /// </summary>
    Tween MoveHeight(float from, float to, float seconds) =>
        Tween.Value(this, from, to, seconds, y => Object.Position = Object.Position with { Y = y });

    void Unit_OnHighlighted(HighlightType type)
    {
        if (type.HasFlag(HighlightType.OUTLINE))
            SetColors(TintOf(type));
        // Measured from the recorded scale, not the present one, so repeated highlights do not add
        // up.
        if (type.HasFlag(HighlightType.SCALE))
            Tween.Scale(Object, _initialScale * Cts.VisualTweenScaleValue, Cts.VisualTweenScaleTime);
        if (type.HasFlag(HighlightType.PUNCH))
            Punch();
        if (type.HasFlag(HighlightType.DOUBLE_BLINK_OUTLINE))
            Tween.Value(this, Color.White, Color.Red, 0.2f, SetColors).Loop(2).OnComplete(() => SetColors(Color.White));
    }

    void Unit_OnUnhighlighted(HighlightType type)
    {
        if (type.HasFlag(HighlightType.OUTLINE))
        {
            // Colours are paired with renderers by index, so the array must keep the order it had
            // in OnStart.
            foreach (var (renderer, color) in spriteRenderers.Zip(_initialColors))
                renderer.Color = color;
        }
        if (type.HasFlag(HighlightType.SCALE))
            Tween.Scale(Object, _initialScale, Cts.VisualTweenScaleTime);
    }

    void Punch()
    {
        // A punch cut short leaves the scale in mid-swing. Without the reset, the next one would
        // start from that size and the vehicle could stay too large or too small.
        if (_punchTween is { IsDone: false })
        {
            _punchTween.Kill();
            Object.LocalScale = _initialScale;
        }
        _punchTween = Tween.PunchScale(Object, new Vector3(0.1f), 0.2f);
    }

    /// <summary>
    /// With several colour flags set, green beats yellow and yellow beats red; with none, the tint
    /// is white.
    /// </summary>
    static Color TintOf(HighlightType type) =>
        type.HasFlag(HighlightType.GREEN) ? Color.Green
        : type.HasFlag(HighlightType.YELLOW) ? Color.Yellow
        : type.HasFlag(HighlightType.RED) ? Color.Red
        : Color.White;
}
