/*
 * Lists an actor's soldiers beside a panel with the details of the chosen one. Build creates the
 * widgets, and Fill spawns a box for each soldier when GameUI.OnArmyInfoUILoaded fires. Each box
 * calls Toggle, which keeps the choice in _selected and passes it to the presenter.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A look at an actor's soldiers.</summary>
public sealed class ArmyInfoUIControl : UIBaseController
{
    public Template<SoldierBoxUI> soldierBoxTemplate = SoldierBoxUI.Template;
    public Widget soldierBoxContainer = null!;
    public Label soldierCountLabel = null!;
    public SoldierInfoPresenter soldierPresenter = null!;

    Widget _emptyHint = null!;
    Soldier? _selected;

    public static Canvas Build()
    {
        var control = new ArmyInfoUIControl();
        return Window("actor-army", 820, 560, Row(
                control.soldierBoxContainer = Scroll(control._emptyHint = EmptyHint("soldier-none")).Grow(),
                control.soldierPresenter = SoldierInfoPresenter.Build()).Gap(12).Grow())
            .InHeader(control.soldierCountLabel = Amount("soldier", 26))
            .Carrying(control);
    }

    protected override void OnEnable() => GameUI.OnArmyInfoUILoaded += Fill;

    protected override void OnDisable() => GameUI.OnArmyInfoUILoaded -= Fill;

    void Fill(object? sender, GameUI.ArmyInfoUILoadEventArgs e)
    {
        if (IsLoaded)
            return;
        // Set before the check below, so an event without an army also counts as the one load, and
        // later events are ignored.
        IsLoaded = true;
        if (e.actor?.Army is not { } army)
        {
            Log.Error("Actor is null in ArmyInfoUIControl.");
            return;
        }

        soldierPresenter.SelectNone();
        soldierCountLabel.Text = $"{army.TotalCount}";
        _emptyHint.Visible = army.IsEmpty();
        foreach (var soldier in army.Soldiers)
            soldierBoxTemplate.Spawn(soldierBoxContainer).Setup(soldier, () => Toggle(soldier));
    }

    /// <summary>
    /// Choosing the selected soldier again clears the choice: A, then A gives none, while A, then B
    /// gives B.
    /// </summary>
    void Toggle(Soldier soldier) => soldierPresenter.Select(_selected = soldier == _selected ? null : soldier);
}
