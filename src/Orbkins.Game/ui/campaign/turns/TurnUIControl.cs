/*
 * Shows a flag and a name at the top of the screen while other nations play. Each
 * MapActorBrain.OnAnyAIPlaying event puts the acting country on the banner through Show, and the
 * start of a new turn removes the whole scene through Close.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The banner that names the nation whose turn it is, between two of the player's turns.</summary>
public sealed class TurnUIControl : Component
{
    public const string SceneName = "TurnUI";

    public CountryIconImage countryIconImage = null!;
    public Label countryNameLabel = null!;

    public static Canvas Build()
    {
        var turn = new TurnUIControl();
        return Hud(
            Panel(
                Caption("turn-others").Centred(),
                Row(turn.countryIconImage = CharacterWidgets.FlagIcon(32), turn.countryNameLabel = Title().Verbatim()).Gap(12).Centred().Height(36))
            .Width(380).At(Anchor.Top, y: 16)).Carrying(turn);
    }

    protected override void OnCreate() => Show(null);

    protected override void OnEnable()
    {
        TurnManager.OnNewTurnBegin += Close;
        MapActorBrain.OnAnyAIPlaying += Show;
        var actors = Get.CM.MapActorsLookup;
        // No AI event may have come yet, so the banner starts with the first actor that is not the
        // player, or with the first of all if there is no other.
        Show(actors.Find(actor => actor != Get.CM.Player) ?? actors.FirstOrDefault());
        // A missing TurnManager fails this pattern too, so the banner then closes as well.
        if (Get.TM is { InTurnTransition: true })
            return;
        Log.Info("TurnUIControl: TurnManager is not in transition. Closing it.");
        Close();
    }

    protected override void OnDisable()
    {
        TurnManager.OnNewTurnBegin -= Close;
        MapActorBrain.OnAnyAIPlaying -= Show;
    }

    static void Close() => SceneLoader.Remove(SceneName);

    void Show(MapActor? actor)
    {
        // A null actor and an actor without a country both hide the flag and the name.
        var country = actor?.MyCountry;
        countryIconImage.Set(country?.Data);
        countryIconImage.Object.SetActive(country is not null);
        countryNameLabel.Text = country?.Name ?? "";
        countryNameLabel.Visible = country is not null;
    }
}
