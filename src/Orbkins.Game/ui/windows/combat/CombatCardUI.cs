/*
 * Turns the dragging of a card into the playing of its effect. SetCard binds the player, the item
 * and its effect, and the handlers added in OnCreate then run PickUp, Aim and PutDown over the
 * course of a drag. PickUp fixes the list of candidate units, which the later steps search and
 * Play may hand on. PutDown leads to DropOn for a single-pick effect and to DropOnField for the
 * others, and both end in Play or Refuse.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>One card of the bag. It is played by dropping it on a unit or, when it acts on many, anywhere on the field.</summary>
public sealed class CombatCardUI : Component
{
    const HighlightType Candidate = HighlightType.OUTLINE | HighlightType.GREEN;
    const HighlightType Aimed = HighlightType.OUTLINE | HighlightType.YELLOW | HighlightType.SCALE;

    public Image iconImage = null!;
    public Label cardNameLabel = null!, countLabel = null!;
    public Widget countAreaObj = null!;

    readonly DragDropUI _dragDrop = new();
    ItemBase _item = null!;
    PlayableCardItemEffect _cardItemEffect = null!;
    List<Unit> _targetsToPlayCardOn = [];
    Unit _player = null!;
    CombatWindowUI _combatWindow = null!;
    Unit? _highlightedUnit;

    public static Template<CombatCardUI> Template { get; } = new("CombatCard", () =>
    {
        var card = new CombatCardUI();
        TileButton(
            card.iconImage = Picture(76, 48),
            card.cardNameLabel = Strong().FontSize(13).Centred().Size(88, 32),
            card.countAreaObj = card.countLabel = Badge().Hidden()).Pad(4).Gap(2).Size(96, 94).Carrying(card._dragDrop).Carrying(card);
        return card;
    });

    public bool IsHeld => _player.Inventory.HasItem(_item);

    /// <summary>
    /// Must run after the card is spawned under the window, which is looked up among its parents.
    /// The combat needs a player and the item a card effect.
    /// </summary>
    public void SetCard(ItemBase item)
    {
        (_player, _item, _cardItemEffect) = (Get.Combat.Player!, item, item.Data.playableCardItemEffect!);
        _combatWindow = Object.GetInParents<CombatWindowUI>()!;
        iconImage.Sprite = item.Data.itemIcon;
        cardNameLabel.Text = item.Data.itemName;
    }

    protected override void OnCreate()
    {
        _dragDrop.OnMouseUp += (_, _) => _combatWindow.EnableItemInfo(_item);
        _dragDrop.OnDragBegin += (_, _) => PickUp();
        _dragDrop.OnDragging += (_, drag) => Aim(drag.WorldPosition);
        _dragDrop.OnDragEnd += (_, drop) => PutDown(drop);
    }

    void PickUp()
    {
        _combatWindow.DisableItemInfo();
        _combatWindow.prompt.CardInHand = _cardItemEffect;
        _combatWindow.globalCardPlayVisualPanelObj.Visible = !_cardItemEffect.IsSinglePick;
        _highlightedUnit = null;
        // The candidates are taken once per drag, so PutDown clears the highlight from the same
        // units that got it here.
        _targetsToPlayCardOn = _cardItemEffect.EffectOn.GetTargets(_player, mustBeAlive: true);
        _targetsToPlayCardOn.ForEach(unit => unit.Highlight(Candidate));
    }

    void Aim(Vector3 point)
    {
        // A card that acts on many gets null here, which equals the null set in PickUp, so it
        // returns at once and its candidates stay green.
        var target = _cardItemEffect.IsSinglePick ? TargetAt(point) : null;
        if (target == _highlightedUnit)
            return;
        // Candidate has no SCALE flag, so the enlargement has to be taken off separately.
        _highlightedUnit?.Unhighlight(HighlightType.SCALE);
        _highlightedUnit?.Highlight(Candidate);
        _highlightedUnit = target;
        target?.Highlight(Aimed);
    }

    void PutDown(DragDropUI.DragEventArgs drop)
    {
        _combatWindow.prompt.CardInHand = null;
        _combatWindow.globalCardPlayVisualPanelObj.Visible = false;
        // Runs before the success check, so a cancelled drag loses its highlights too.
        foreach (var unit in _targetsToPlayCardOn)
            unit.OrNull()?.Unhighlight(HighlightType.OUTLINE | HighlightType.SCALE);
        if (!drop.WasSuccessful)
            return;
        if (_cardItemEffect.IsSinglePick)
            DropOn(TargetAt(drop.WorldPosition));
        else if (!_dragDrop.IsOverInterface)
            DropOnField();
    }

    void DropOn(Unit? target)
    {
        // A drop beside the candidates is no refusal: nothing is logged and the card stays in the
        // bag.
        if (target == null)
            return;
        if (_cardItemEffect.CanPlayOnTarget(_player, target, _item, out var reason))
            Play(() => _cardItemEffect.OnPlayOnTarget(_player, target, _item));
        else
            Refuse($"Can't play on target: {reason}");
    }

    void DropOnField()
    {
        if (_cardItemEffect.CanPlayGlobal(_player, _item, out var reason))
            Play(() => _cardItemEffect.OnPlayGlobal(_player, _item));
        else
            Refuse($"Can't play global: {reason}");
    }

    void Play(Action actAtOnce)
    {
        _cardItemEffect.OnEffectStarted(_player, _item);
        // An effect that runs each idle turn is registered with its targets, and actAtOnce is not
        // called.
        if (_cardItemEffect.RunEachIdleTurn)
            Get.Combat.ActiveTurnEffectCards.AddEffect(_player, _item, _cardItemEffect, _targetsToPlayCardOn);
        else
            actAtOnce();
        // Hidden before RefreshCards, which counts active cards to decide on the empty-bag hint
        // and never shows a card again.
        Object.SetActive(false);
        _combatWindow.RefreshCards();
    }

    void Refuse(string logLine)
    {
        Log.Info(logLine);
        _combatWindow.prompt.ShowRefusal();
    }

    Unit? TargetAt(Vector3 point) => CombatUtils.FindUnitAt(point, _targetsToPlayCardOn);
}
