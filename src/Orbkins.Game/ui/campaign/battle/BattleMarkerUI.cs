using static KVR.Content.CharacterWidgets;
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A battle on the world map: a click selects it, a double click opens it, and a button settles it at once.</summary>
public sealed class BattleMarkerUI : Component
{
    const float DoubleClickSeconds = 0.35f;

    /// <summary>Over the name tags of the map.</summary>
    const int MarkerOrder = 100;

    /// <summary>How far the invader's flag stands out of the burst's corner.</summary>
    const float FlagOverhang = 8;

    public static readonly Template Template = new("BattleMarker", Build);

    public SceneObject visualTransform = null!;
    public WorldCanvas worldCanvas = null!;
    public Button showButton = null!;
    public Button autoResolveButton = null!;
    public Label combatDetailsLabel = null!;
    public CountryIconImage invaderIconImage = null!;

    BattleMarker _battleMarker = null!;
    float _clickTime;

    public static event Action<Battle>? OnAnyBattleClicked;

    public void Setup(Battle battle)
    {
        if (Camera.Main is null)
            Log.Error($"No main camera found! {Object.Name}");
        showButton.Clicked += () => Select(battle);
        autoResolveButton.Clicked += () => GameUI.WatchAd_AutomaticResolve(battle);
        UpdateUI();
        Territory.OnAnyActorMoved += ShowDistance;
        Territory.OnAnyActorLeft += ShowDistance;
    }

    public void UpdateUI() => invaderIconImage.Set(_battleMarker.TheBattle?.MainAttackerCountry_Representative?.Data);

    /// <summary>Does nothing: the details line follows the moves of the actors by itself.</summary>
    public void UpdateDetailsUI()
    {
    }

    protected override void OnCreate()
    {
        _battleMarker = Object.Get<BattleMarker>()!;
        _battleMarker.OnSetup += () => Setup(_battleMarker.TheBattle!);

        // A marker that was put on a hidden map wakes after its battle was set.
        if (_battleMarker.TheBattle is { } battle)
            Setup(battle);
    }

    // Leaving for a combat in the middle of the others' turn would cost them the rest of it.
    protected override void OnUpdate() => showButton.Interactable = autoResolveButton.Interactable = Get.TM is not { InTurnTransition: true };

    protected override void OnDestroy()
    {
        Territory.OnAnyActorMoved -= ShowDistance;
        Territory.OnAnyActorLeft -= ShowDistance;
    }

    static SceneObject Build()
    {
        var root = new SceneObject("BattleMarker");
        root.Add<BattleMarker>();
        var ui = root.Add<BattleMarkerUI>();
        ui.worldCanvas = InWorld(root, Column(
            ui.combatDetailsLabel = Lettering(size: 14),
            ui.showButton = BareButton(Icon("markers/battle", 54).As(out var burst), ui.invaderIconImage = FlagIcon(18)).Named("Battle"),
            ui.autoResolveButton = Button("battle-auto-short").Small().Named("Resolve here")).Gap(0).Aligned(Align.Centre));
        ui.invaderIconImage.Object.Get<Image>()!.At(Anchor.TopLeft, -FlagOverhang);
        ui.worldCanvas.Order = MarkerOrder;
        ui.visualTransform = burst;
        root.Add(new BattleMarkerPlace(ui.worldCanvas, FlagOverhang, ui.combatDetailsLabel.Object, ui.autoResolveButton.Object));
        return root;
    }

    void Select(Battle battle)
    {
        if (Clock.Time - _clickTime < DoubleClickSeconds)
        {
            GameUI.OpenBattlePanelUI(battle);
            return;
        }
        Tween.ShakeScale(visualTransform, strength: 0.1f, seconds: 0.1f);
        _clickTime = Clock.Time;
        OnAnyBattleClicked?.Invoke(battle);
    }

    void ShowDistance(Territory territory, MapActor actor)
    {
        if (actor.MyCountry is null)
            return;
        var neighbours = _battleMarker.TheBattle!.Territory.Adjacent.SelectMany(next => next.ActorsInside);
        combatDetailsLabel.Text = neighbours.Any(each => each.IsPlayerOrPlayable()) ? "" : "Too far!";
    }
}
