/*
 * Keeps the selected territory and follows one actor, so that a derived panel can react when that
 * actor enters the territory. Derived classes call Select and Watch, and supply SetupGarrisonView
 * for drawing and OnArrival for the reaction.
 */
namespace KVR.UI;

/// <summary>A panel about the selected territory's garrison. It notices when the selected actor arrives there.</summary>
public abstract class GarrisonPanel : SelectionPanel
{
    public Button addGarrisonButton = null!;

    protected Territory? _selectedTerritory;
    MapActor? _selectedActor;

    protected override void OnCreate()
    {
        base.OnCreate();
        addGarrisonButton.Clicked += () =>
        {
            if (_selectedTerritory is not null)
                GameUI.OpenGarrisonAddRemoveUI(_selectedTerritory, clicks.SelectedMapActor);
        };
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Lets go of the actor's event, which would otherwise still call a destroyed panel.
        Watch(null);
    }

    protected void Select(Territory t)
    {
        _selectedTerritory = t;
        SetupGarrisonView(t);
    }

    protected void Watch(MapActor? actor)
    {
        // The old actor is released before the new one is taken, so at most one is followed and
        // watching the same one twice doesn't double the calls.
        _selectedActor?.OnEnterTerritory -= Clicks_SelectedMapActor_OnEnterTerritory;
        _selectedActor = actor;
        _selectedActor?.OnEnterTerritory += Clicks_SelectedMapActor_OnEnterTerritory;
    }

    protected abstract void SetupGarrisonView(Territory t);

    protected abstract void OnArrival(Territory t);

    void Clicks_SelectedMapActor_OnEnterTerritory(Territory t)
    {
        if (t == _selectedTerritory)
            OnArrival(t);
    }
}
