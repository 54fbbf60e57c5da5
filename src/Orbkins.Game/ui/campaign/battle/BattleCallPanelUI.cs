/*
 * Builds a row for each general or country that BattleUtils finds near the battle, and shows a
 * hint instead when it finds nobody. Setup remembers its arguments, so that a row reporting a
 * successful call can have the list rebuilt and the battle window refreshed.
 */
namespace KVR.UI;

/// <summary>Lists the friends within two steps of a battle, who can be called into it.</summary>
public sealed class BattleCallPanelUI : Component
{
    public BattleWindowUI battleWindow = null!;
    public Widget panelObject = null!;
    public Widget noCallableTextObject = null!;
    public Widget scrollViewObject = null!;
    public Widget boxContainer = null!;
    public Template<BattleCallableCountryBoxUI> countryBoxUITemplate = null!;
    public Template<BattleCallableGeneralBoxUI> generalBoxUITemplate = null!;

    Country _me = null!;
    Battle _battle = null!;

    public void Setup(Country me, Battle battle)
    {
        (_me, _battle) = (me, battle);
        var callables = BattleUtils.GetNearbyCallables(me, battle.Territory);
        noCallableTextObject.Visible = callables.Count == 0;
        scrollViewObject.Visible = callables.Count > 0;
        // Setup runs again after a successful call, and the old rows would otherwise stay beside
        // the new ones.
        boxContainer.Clear();
        foreach (var actor in callables)
        {
            if (actor is General general)
                generalBoxUITemplate.Spawn(boxContainer).Setup(general, battle, OnBeingCalledToCombatSuccessful);
            else if (actor is Country country)
                countryBoxUITemplate.Spawn(boxContainer).Setup(country, battle, OnBeingCalledToCombatSuccessful);
        }
        panelObject.Visible = true;
    }

    public void OnBeingCalledToCombatSuccessful()
    {
        Setup(_me, _battle);
        battleWindow.Refresh();
    }

    public void Hide() => panelObject.Visible = false;

    /// <summary>
    /// The panel stays hidden until Setup shows it.
    /// </summary>
    protected override void OnCreate() => Hide();
}
