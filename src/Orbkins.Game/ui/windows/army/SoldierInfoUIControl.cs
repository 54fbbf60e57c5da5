/*
 * Wraps a SoldierInfoPresenter in a window and fills it from the GameUI.OnSoldierInfoUILoaded
 * event, which it follows only while enabled. Fill marks the window as loaded once it has found
 * the presenter. Later events are then ignored, so the window keeps its soldier.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The window of one soldier or type of soldier.</summary>
public sealed class SoldierInfoUIControl : UIBaseController
{
    public static Canvas Build() => Window("soldier-title", 420, SoldierInfoPresenter.Build(380)).Carrying(new SoldierInfoUIControl());

    protected override void OnEnable() => GameUI.OnSoldierInfoUILoaded += Fill;

    protected override void OnDisable() => GameUI.OnSoldierInfoUILoaded -= Fill;

    void Fill(object? sender, GameUI.SoldierInfoUILoadEventArgs e)
    {
        if (IsLoaded)
            return;
        if (Object.GetInChildren<SoldierInfoPresenter>() is not { } presenter)
        {
            Log.Error("SoldierInfoPresenter is not found in the SoldierInfoUIControl.");
            return;
        }

        IsLoaded = true;
        // An event with neither a soldier nor a type reaches the second Select with null, which
        // leaves the placeholder showing.
        if (e.soldier is not null)
            presenter.Select(e.soldier);
        else
            presenter.Select(e.soldierData);
    }
}
