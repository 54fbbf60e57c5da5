namespace KVR.Dev;

/// <summary>Fights the combat on screen with the mouse alone: it starts each round and attacks the weakest enemy in view.</summary>
sealed class CombatPlayer(Driver driver)
{
    const int MostClicks = 2000;

    readonly CombatWindowUI window = Scenes.Find<CombatWindowUI>() ?? throw new DriveException("No combat is on screen.");
    readonly CombatManager combat = Get.Combat;
    readonly TargetUnitPicker picker = Scenes.Find<TargetUnitPicker>()!;

    Button? Offered => Array.Find([window.startTurnButton, window.attackButton, window.applyMultiTargetSelectionButton], button => button.Object.ActiveInTree);

    public void Finish()
    {
        PlayUntil(() => combat.IsEnd);
        driver.Settle();
    }

    public void PlayUntil(Func<bool> reached)
    {
        for (var clicks = 0; clicks < MostClicks; clicks++)
        {
            driver.Until(() => reached() || combat.IsEnd || Offered != null || picker.IsActive, "the player's turn", seconds: 600);
            if (reached())
                return;
            if (combat.IsEnd)
                break;
            if (Offered is { } button)
                Tap(button);
            else
                Aim();
        }
        throw new DriveException("The combat never got there.");
    }

    void Aim()
    {
        // The camera may be on its way to the enemy.
        driver.Wait(0.6f);
        var inView = picker.PickableTargets.Where(unit => Camera.Main!.View.Grow(-4).Contains(unit.Position.XY()));
        Tap((inView.MinBy(unit => unit.Stats.GetHealthValue()) ?? throw new DriveException("No target is in view.")).Object);
    }

    // Unlike a driver's click it does not wait, so that the moment asked for is not missed.
    void Tap(Target target)
    {
        driver.Press(target);
        driver.Release();
        driver.Step();
    }
}
