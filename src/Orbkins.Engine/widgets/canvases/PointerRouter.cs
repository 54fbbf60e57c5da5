/*
 * Each Update finds the widget under the pointer and the chain of holders around it, then settles
 * hover, wheel, press, hold and release in that order. Press picks the widgets that Hold and
 * Release serve, even once the pointer has left them. Send delivers the events and reads the
 * shared press and drag state, so that state is cleared only after the last one.
 */
namespace KVR.Engine;

/// <summary>Turns the mouse into the hover, press, click, drag and drop events of widgets.</summary>
sealed class PointerRouter
{
    /// <summary>How many pixels a press may wander and still be a click.</summary>
    const float Jitter = 6;

    List<Widget> hovered = [];
    Widget? pressed, draggable;
    Vector2 pressedAt, reportedAt;
    bool holdsPress, dragging;

    public void Update()
    {
        // A dragged widget would hide its own drop target. A ScrollView stays in, since ignoring
        // it would also skip everything inside it.
        var under = Interface.WidgetAt(Input.MousePosition, ignoring: dragging && draggable is not ScrollView ? draggable : null);
        var chain = under?.Outwards().ToList() ?? [];
        Input.PointerOverWidget = under is not null || holdsPress;

        Hover(chain);
        if (Input.WheelBothWays != default && chain.Exists(widget => widget.HandleWheel(Input.WheelBothWays)))
            Input.WheelBothWays = default;

        if (Input.MousePressed())
            Press(chain);
        else if (holdsPress)
            Hold();
        // Not an else, so a press already let go by this frame is still released.
        if (holdsPress && !Input.MouseHeld())
            Release(chain);
    }

    void Hover(List<Widget> chain)
    {
        var before = hovered;
        hovered = chain;
        foreach (var widget in before.Except(chain))
            Send(widget, widget.HandleHover, false);
        foreach (var widget in chain.Except(before))
            Send(widget, widget.HandleHover, true);
    }

    void Press(List<Widget> chain)
    {
        holdsPress = chain.Count > 0;
        pressedAt = reportedAt = Input.MousePosition;
        // A nearest taker that is not interactable leaves null; the search does not go on to its
        // holders.
        pressed = IfUsable(chain.Find(widget => widget.TakesPress));
        // Pressing one of these three must not drag a ScrollView around it.
        draggable = pressed is Slider or Joystick or TextField ? null : IfUsable(chain.Find(widget => widget.TakesDrag));
        if (Interface.Focus != pressed)
            Interface.Focus = null;
        Send(pressed, pressed is null ? null : pressed.HandleDown);
    }

    void Hold()
    {
        if (pressed.OrNull() is { } held)
            Send(held, held.HandleHold);
        if (draggable.OrNull() is not { } dragged)
            return;
        if (!dragging && Vector2.Distance(pressedAt, Input.MousePosition) > Jitter)
        {
            dragging = true;
            Send(dragged, dragged.HandleDragBegin);
        }
        // Until a drag starts, reportedAt stays at the press: pressed at x 100 and next seen at
        // 110, the first delta is 10 pixels, or 5 units at 2 pixels per unit.
        if (dragging && Input.MousePosition != reportedAt)
        {
            Send(dragged, dragged.HandleDrag);
            reportedAt = Input.MousePosition;
        }
    }

    void Release(List<Widget> chain)
    {
        if (dragging && draggable is not ScrollView && IfUsable(chain.Find(widget => widget.TakesDrop)) is { } target)
            Send(target, target.HandleDrop);
        if (pressed is { } held)
        {
            Send(held, held.HandleUp);
            // Without a drag, a release over the widget clicks however far the pointer wandered;
            // off it, only within Jitter.
            if (!dragging && (chain.Contains(held) || Vector2.Distance(pressedAt, Input.MousePosition) <= Jitter))
                Send(held, _ => held.HandleClick());
        }
        if (dragging && draggable is { } dragged)
            Send(dragged, dragged.HandleDragEnd);
        (pressed, draggable, holdsPress, dragging) = (null, null, false, false);
    }

    static Widget? IfUsable(Widget? widget) => widget is { Placement.Interactable: true } ? widget : null;

    void Send(Widget widget, Action<bool, PointerEvent> handler, bool over) => Send(widget, pointer => handler(over, pointer));

    void Send(Widget? widget, Action<PointerEvent>? handler)
    {
        if (widget.OrNull() is not { } alive)
            return;
        var delta = (Input.MousePosition - reportedAt) / (alive.Tree?.PixelsPerUnit ?? 1);
        Guard.Run(() => handler?.Invoke(new(Input.MousePosition, holdsPress ? delta : default, dragging ? draggable.OrNull() : null)));
    }
}
