/*
 * Pins a version label to the bottom-left corner when the component is created, and turns a click
 * on a territory into the debug action that debugState selects. Both spawning modes act on behalf
 * of Get.Player, so a click does nothing while there is none.
 */
using static KVR.Engine.Ui;

namespace KVR.Core;

/// <summary>Shows the version in a corner of every scene, and holds a few aids for debugging the map.</summary>
public sealed class GAME_DEBUG : Component
{
    /// <summary>What a click on a territory spawns.</summary>
    public enum State
    {
        Normal = 0,
        GeneralSpawn = 1,
        BattleSpawn = 2,
    }

    static GAME_DEBUG? _instance;

    public bool debugTerritoryNames = true;
    public State debugState;

    /// <summary>
    /// OrNull turns a destroyed component into null, so a stale cache leads to a new search of the
    /// scenes; the result is still null when they hold none.
    /// </summary>
    public static GAME_DEBUG? Instance => _instance = _instance.OrNull() ?? Engine.Scenes.Find<GAME_DEBUG>();

    public static void OnKeyDown(Key key, Action action)
    {
        if (Input.KeyPressed(key))
            action();
    }

    public void MapClicks_OnTerritoryClicked(Territory t)
    {
        if (Get.Player is not { } player)
            return;
        switch (debugState)
        {
            case State.Normal:
                break;
            case State.GeneralSpawn:
                new GeneralTemplateGenerator(player, t).Generate().Create(player, player, t).SpawnView(Get.RootParent);
                break;
            case State.BattleSpawn:
                // Takes the first country that counts the player as an enemy; with no such country
                // the click has no effect.
                if (Get.CM.Countries.FirstOrDefault(country => country.Diplomacy.IsEnemy(player)) is { } enemy)
                    BattleUtils.TryCreateBattle(enemy, t, out _);
                break;
            default:
                // Reached only by a number outside the three named states, such as (State)3.
                throw new ArgumentOutOfRangeException(nameof(debugState));
        }
    }

    protected override void OnCreate()
    {
        var label = Strong().FontSize(15).Tinted(Color.White).Saying($"Version: {CampaignSaveData.RunningVersion} (EARLY BETA)").With(text => text.Outline = 1);
        Overlay(CanvasOrder.Notice, label.At(Anchor.BottomLeft, 10, 1).Named("Version"))
            .With(canvas => canvas.PassesPointer = true).Object.SetParent(Object);
    }
}
