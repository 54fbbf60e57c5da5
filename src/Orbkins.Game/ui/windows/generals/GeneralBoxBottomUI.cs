/*
 * Offers a small tile that selects an actor on the map or flies the camera to it. The template
 * makes the tile, Setup ties it to an actor, and each click compares that actor with the current
 * selection to decide between the two.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The HUD's button for one of the player's actors: a click selects it, another brings the camera to it.</summary>
public sealed class GeneralBoxBottomUI : Component
{
    public static readonly Template<GeneralBoxBottomUI> Template = new("GeneralBox", () =>
    {
        var box = new GeneralBoxBottomUI();
        box.clickButton = TileButton(
            box.generalIconImage = Picture(60, 48).With(image => image.CornerRadius = 4),
            box.generalNameLabel = Strong().FontSize(Theme.SmallestText).Centred().Verbatim().Width(84)).Pad(4, 5).Gap(2);
        return box.clickButton.Object.Add(box);
    });

    public Button clickButton = null!;
    public Image generalIconImage = null!;
    public Label generalNameLabel = null!;

    CameraController? _cameraController;

    public MapActor? Actor { get; set; }

    public void Setup(MapActor actor)
    {
        Actor = actor;
        Object.Name = $"Select {actor.Name}";
        generalNameLabel.Text = actor.Name;
        // Only generals have a portrait here; another actor is shown by its country's flag.
        generalIconImage.Sprite = actor.IsGeneral(out var general) ? general.GetPortrait() : actor.MyCountry.FlagSprite();
    }

    protected override void OnCreate() => clickButton.Clicked += SelectOrShow;

    void SelectOrShow()
    {
        if (Actor is null)
            return;
        // The camera controller is searched for on the first click and kept, and searched for
        // again once OrNull no longer returns the kept one.
        _cameraController = _cameraController.OrNull() ?? Scenes.Find<CameraController>();
        if (PlayerInput.GetSelectedActor() != Actor)
            MapClicks.ClickActor(Actor);
        else
            _cameraController?.FlyTo(Actor.GetWorldPosition());
    }
}
