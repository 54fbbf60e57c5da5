namespace KVR.UI;

/// <summary>The controller of a building's window, which is offered every building that opens until it has taken one.</summary>
public abstract class BuildingWindow : UIBaseController
{
    /// <summary>Sets <see cref="UIBaseController.IsLoaded"/> once it wants no further building.</summary>
    protected abstract void Fill(PropertyInteraction.InteractionArgs e);

    protected override void OnEnable() => GameUI.OnAnyPropUILoaded += GameUI_OnAnyPropUILoaded;

    protected override void OnDisable() => GameUI.OnAnyPropUILoaded -= GameUI_OnAnyPropUILoaded;

    void GameUI_OnAnyPropUILoaded(object? sender, PropertyInteraction.InteractionArgs e)
    {
        if (!IsLoaded)
            Fill(e);
    }
}
