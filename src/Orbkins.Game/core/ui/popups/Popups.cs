/*
 * Puts popup boxes and top texts on screen and takes them off, through static methods that act on
 * the instance set in OnCreate. A box or text calls Add from its own Show and Remove from its own
 * Hide; Enlist and Delist track what is shown and keep a canvas on only while its list has
 * entries. Boxes are found among the children and reused by type, while texts come from a pool and
 * return to it.
 */
namespace KVR.Core.UI.Popup;

/// <summary>The layer above every window: one box of each kind, and a pool of top texts.</summary>
public sealed class Popups : Component
{
    public const int StartingPoolTexts = 3;

    static Popups instance = null!;

    public required SceneObject popupCanvasTransform;
    public required SceneObject topTextCanvasTransform;
    public required SceneObject topTextObjectContainer;
    public required Template<TopText> topText;

    readonly List<PopupBox> _activePopupBoxes = [];
    readonly List<TopText> _activeTopTexts = [];
    readonly Dictionary<Type, PopupBox> _boxesDictionary = [];
    readonly Dictionary<PopupBox, FunctionUpdater> _pendingHides = [];
    GenericObjectPool<TopText> _textPool = null!;
    List<PopupBox> _boxesChildren = [];

    /// <summary>
    /// Matches the exact type only, and throws when OnCreate found no such box.
    /// </summary>
    public static T Get<T>() where T : PopupBox => (T)instance._boxesDictionary[typeof(T)];

    public static TopText GetText() => instance._textPool.Get();

    public static PopupSequence Sequence() => new();

    public static void ExecuteSequence(PopupSequence sequence) => instance.StartRoutine(sequence.ShowAll());

    public static void Add(PopupBox box)
    {
        // Without this, a box hidden and shown again within a frame would be switched off by the
        // deactivation still queued.
        if (instance._pendingHides.Remove(box, out var pendingHide))
            pendingHide.DestroySelf();
        // Show has just moved the box to sibling index 0, which can shift the others, so each
        // canvas order is set anew.
        foreach (var each in instance._boxesChildren)
            each.Object.Get<Canvas>()?.Order = CanvasOrder.Popup + each.Object.SiblingIndex;
        Enlist(box, instance._activePopupBoxes, instance.popupCanvasTransform);
    }

    public static void Remove(PopupBox box)
    {
        if (Delist(box, instance._activePopupBoxes, instance.popupCanvasTransform))
            instance._pendingHides[box] = box.Object.DeactivateNextFrame();
    }

    public static void Add(TopText text)
    {
        Enlist(text, instance._activeTopTexts, instance.topTextCanvasTransform);
        // Place and MakeRoomForNewestText read the line's size, so it must be laid out before
        // them.
        Interface.Prepare();
        text.Place();
        instance.MakeRoomForNewestText();
    }

    public static void Remove(TopText text)
    {
        // Released only if it was listed, so a second Hide does not return it to the pool twice.
        if (Delist(text, instance._activeTopTexts, instance.topTextCanvasTransform))
            instance._textPool.Release(text);
        text.Object.SetActive(false);
    }

    /// <summary>Takes every box and top text off the screen, unanswered.</summary>
    public static void HideAll()
    {
        // Hide removes entries from the list, so the loop walks a copy.
        instance._activePopupBoxes.ToList().ForEach(box => box.Hide());
        instance._activeTopTexts.ToList().ForEach(text => text.Hide());
    }

    protected override void OnCreate()
    {
        instance = this;
        popupCanvasTransform.SetActive(false);
        topTextCanvasTransform.SetActive(false);
        _textPool = new GenericObjectPool<TopText>(StartingPoolTexts, CreateText);
        _boxesChildren = Object.GetAllInChildren<PopupBox>(includeInactive: true);
        foreach (var box in _boxesChildren)
        {
            if (!_boxesDictionary.TryAdd(box.GetType(), box))
                Log.Error($"Duplicate box type: {box.GetType().Name}");
            box.Object.SetActive(false);
        }
    }

    static void Enlist<T>(T element, List<T> shown, SceneObject canvas) where T : PopupElement
    {
        if (shown.Contains(element))
            return;
        shown.Add(element);
        canvas.SetActive(true);
        element.Object.SetActive(true);
    }

    static bool Delist<T>(T element, List<T> shown, SceneObject canvas)
    {
        var wasShown = shown.Remove(element);
        canvas.SetActive(shown.Count > 0);
        return wasShown;
    }

    TopText CreateText()
    {
        var text = topText.Spawn(topTextObjectContainer);
        text.Object.SetActive(false);
        return text;
    }

    // Lines that come close together would cover each other, so the older ones move up.
    void MakeRoomForNewestText()
    {
        // Runs from the second newest to the oldest, so each line is measured against a neighbour
        // that has already moved.
        for (var i = _activeTopTexts.Count - 2; i >= 0; i--)
        {
            Widget older = _activeTopTexts[i].LayoutRect, newer = _activeTopTexts[i + 1].LayoutRect;
            // Negative offsets point up. With both pins at 190, a newer offset of 0, an older
            // height of 38 and a gap of, say, 10, room is 190 - 38 - 5 - 190 = -43: an older
            // offset of -20 becomes -43, while -60 stays.
            var room = newer.Pin!.Value.Y + newer.Offset.Y - older.Size.Y - Theme.Gap / 2 - older.Pin!.Value.Y;
            older.Offset = new Vector2(0, Math.Min(older.Offset.Y, room));
        }
    }
}
