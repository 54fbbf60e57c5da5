/*
 * Counts clicks on a chest and swaps its closed picture for the open one. TemplateOf builds both
 * pictures, SetLoot supplies the contents, and the land's click handler calls OnClick until Open
 * hands the loot to the player.
 */
namespace KVR.MapScenes;

/// <summary>A chest as it stands in its land. The tenth click opens it.</summary>
public sealed class MapLootView : Component
{
    const int ClicksToOpen = 10;

    public required SceneObject closedVersion;
    public required SceneObject openVersion;
    public AudioPlay clickSound = "feedback/hit_metal";
    public AudioPlay openSound = "feedback/pickup_gold";

    int _clicks;

    public MapLoot? Loot { get; private set; }

    /// <summary>A chest drawn by the art of that key and, once open, by its "-open" twin.</summary>
    public static Template<MapLootView> TemplateOf(string art) => new(art, () =>
    {
        var chest = new SceneObject("Chest");
        chest.Add(new SortingGroup { SortsByHeight = true });
        // Reaches from y -0.4 to 3.6 and 2.3 to each side of the chest's foot.
        chest.Add(new BoxShape { Size = new(4.6f, 4), Offset = new(0, 1.6f), IsTrigger = true });
        return chest.Add(new MapLootView
        {
            closedVersion = new SceneObject("Closed", chest).Add(new SpriteRenderer(art)).Object,
            openVersion = new SceneObject("Open", chest).Add(new SpriteRenderer($"{art}-open")).Object,
        });
    });

    public void SetLoot(MapLoot loot) => Loot = loot;

    public void OnClick()
    {
        _clicks++;
        AudioManager.Play(clickSound);
        Tween.ShakePosition(Object, strength: 0.5f, seconds: 0.5f);
        Infos.Show(EIShow.TOPTEXT, InfoCode.CLICK);
        // Clicks one to nine end here after the sound and the shake; at the tenth, 10 < 10 is
        // false and the chest opens.
        if (_clicks < ClicksToOpen)
            return;
        _clicks = 0;
        Open();
    }

    protected override void OnCreate() => ShowOpen(false);

    void Open()
    {
        AudioManager.Play(openSound);
        Tween.PunchScale(Object, new Vector3(0.9f), 0.5f);
        // Clicks find objects through their shapes, so an opened chest no longer takes them.
        Object.Get<Shape>()?.Enabled = false;
        // With no loot set, the chest still opens but gives nothing.
        Loot?.GiveTo(Get.Player, raiseEvent: true);
        ShowOpen(true);
    }

    void ShowOpen(bool isOpen)
    {
        closedVersion.SetActive(!isOpen);
        openVersion.SetActive(isOpen);
    }
}
