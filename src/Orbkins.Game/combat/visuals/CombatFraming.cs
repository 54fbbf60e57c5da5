namespace KVR.Combat;

/// <summary>
/// Opens the combat with both armies in view, between the window's panels, zooming out as far as the land's picture
/// reaches. Armies too large for that open on as many whole columns of each side as that view holds, and are followed:
/// the camera glides to whoever acts and then to the target, and gives way as soon as the player pans.
/// </summary>
public sealed class CombatFraming : Component
{
    const float ClosestSize = 25, FarthestSize = Scenery.HalfHeight;

    /// <summary>The room that a unit and its station take to either side, and above and below its feet.</summary>
    const float Flank = 9, Head = 6, Foot = 2.6f;

    /// <summary>The shares of the screen's height that the window covers.</summary>
    const float TopPanels = 0.165f, BottomPanels = 0.2f;

    const float GlideRate = 6, SecondsOnAttacker = 0.7f;

    CameraRig? _rig;
    float? _goalX;
    Routine? _following;

    protected override void OnEnable() => CombatManager.OnUnitsEnabled += FrameArmies;

    protected override void OnStart()
    {
        Get.Combat.OnFightTurn += (_, turn) =>
        {
            _following?.Stop();
            _following = StartRoutine(Follow(turn.Unit));
        };
        InputManager.Instance?.OnSwipe += _ => _goalX = null;
    }

    protected override void OnUpdate()
    {
        if (_goalX is not { } goal || _rig == null)
            return;
        var position = _rig.Object.Position;
        _rig.Object.Position = position with { X = Maths.Lerp(position.X, goal, 1 - MathF.Exp(-GlideRate * Clock.Delta)) };
    }

    protected override void OnDisable() => CombatManager.OnUnitsEnabled -= FrameArmies;

    float HalfWidth => _rig!.Size * Screen.Width / Screen.Height;

    void FrameArmies(object? sender, CombatManager.UnitsEnabledEventArgs e)
    {
        _rig = CameraRig.Leading;
        if (_rig == null)
            return;
        var places = Get.Combat.GetUnits().Where(unit => unit.Object.ActiveSelf).Select(unit => unit.Position).ToList();
        var (left, right) = (places.Min(place => place.X) - Flank, places.Max(place => place.X) + Flank);
        var (bottom, top) = (places.Min(place => place.Y) - Foot, places.Max(place => place.Y) + Head);
        var (aspect, tall) = (Screen.Width / Screen.Height, (top - bottom) / (1 - TopPanels - BottomPanels) / 2);
        var needed = Math.Max((right - left) / aspect / 2, tall);
        _rig.Size = needed <= FarthestSize ? Math.Max(needed, ClosestSize) : Maths.Clamp(WholeColumns(aspect), Math.Max(tall, ClosestSize), FarthestSize);

        // As near the middle of the armies as keeps both front lines in view; an army that ends within the view is
        // shown whole, and the view slides on into the other.
        var play = Math.Max(0, HalfWidth - UnitsSpawnPointCreator.StartingDistance - Flank);
        var middle = needed <= FarthestSize ? (left + right) / 2 : Maths.Clamp(0, left + HalfWidth, right - HalfWidth);
        _rig.ForcePosition(_rig.Object.Position with { X = Maths.Clamp(middle, -play, play), Y = bottom + _rig.Size * (1 - 2 * BottomPanels) });
    }

    // The size whose edges fall halfway between two columns of a side, with as many columns inside as the farthest view holds.
    static float WholeColumns(float aspect)
    {
        const float first = UnitsSpawnPointCreator.StartingDistance, apart = UnitsSpawnPointCreator.XSpaceBetweenSpawns;
        var columns = MathF.Max(1, MathF.Floor((FarthestSize * aspect - first) / apart + 0.5f));
        return (first + apart * (columns - 0.5f)) / aspect;
    }

    IEnumerator Follow(Unit unit)
    {
        var controller = unit.Controller!;
        Reveal(unit);
        yield return Wait.Until(() => controller.TheChosenAction == UnitController.ChosenAction.Attack);
        if (unit.IsPlayerController())
        {
            Reveal(controller.GetPickableTargets_Perform().MinBy(target => unit.DistanceTo(target.Position)));
            yield break;
        }
        yield return Wait.Seconds(SecondsOnAttacker);
        Reveal(controller.Targets.FirstOrDefault());
    }

    void Reveal(Unit? unit)
    {
        if (unit == null || _rig == null)
            return;
        var (x, reach) = (_rig.Object.Position.X, HalfWidth - Flank + 0.5f);
        _goalX = MathF.Abs(unit.Position.X - x) <= reach ? null : Maths.MoveTowards(unit.Position.X, 0, reach / 2);
    }
}
