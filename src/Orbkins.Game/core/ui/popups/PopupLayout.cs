/*
 * Assembles the object tree that Popups runs on: a root with the message boxes under one child and
 * the canvas for top texts as another. Each box builder creates its component, lets Message make
 * the description label, and passes the content to Frame, which wraps it in a window and stores
 * the title and buttons that PopupBox works with. Top texts come later, when the pool in Popups
 * spawns them from TopTextTemplate.
 */
using static KVR.Engine.Ui;

namespace KVR.Core.UI.Popup;

/// <summary>Builds the popup layer. Each box is a window of its own, so it blocks everything beneath it.</summary>
static class PopupLayout
{
    const float BoxWidth = 480;

    static readonly Template<TopText> TopTextTemplate = new("TopText", BuildTopText);

    public static SceneObject Build()
    {
        var root = new SceneObject("PopupUI");
        var boxes = new SceneObject("Boxes", root);
        foreach (var box in new[] { BuildSimpleBox(), BuildErrorBox(), BuildImageBox(), BuildConfirmationBox() })
            box.SetParent(boxes);

        var lines = Overlay(CanvasOrder.Notice).With(canvas => canvas.PassesPointer = true).Named("Top texts");
        lines.Object.SetParent(root);
        // Popups.OnCreate looks for the boxes among its children, so they are hung under the root
        // before it is added.
        root.Add(new Popups
        {
            popupCanvasTransform = boxes,
            topTextCanvasTransform = lines,
            topTextObjectContainer = lines,
            topText = TopTextTemplate,
        });
        return root;
    }

    static SceneObject BuildSimpleBox()
    {
        var box = new SimplePopupBox();
        return Frame(box, "popup-notice", Message(box), Okay());
    }

    static SceneObject BuildErrorBox()
    {
        var box = new ErrorPopupBox();
        var text = Message(box).With(label => label.Alignment = Anchor.Left).Grow();
        return Frame(box, "popup-error", Row(Icon("warning", 56), text).Gap(16), Okay());
    }

    static SceneObject BuildImageBox()
    {
        var box = new ImagePopupBox();
        box.image = Picture(box.sizeDelta.X, box.sizeDelta.Y).Hidden();
        return Frame(box, "popup-notice", Column(Row(box.image).Centred(), Message(box)), Okay());
    }

    static SceneObject BuildConfirmationBox()
    {
        var box = new ConfirmationBox();
        // The buttons start without captions, and their labels are handed to the box first because
        // WithYesNo writes into them.
        Button yes = PrimaryButton(null).Named("Accept"), no = Button(null).Named("Refuse");
        (box.yesButtonLabel, box.noButtonLabel) = (yes.Label, no.Label);
        return Frame(box.WithYesNo(), "popup-question", Message(box), new(BoxButtonType.Cancel, no), new(BoxButtonType.Apply, yes));
    }

    static Label Message(PopupBox box) => box.descriptionText = Text().FontSize(18).Centred().MinHeight(64);

    static PopupBox.PopupButton Okay() => new(BoxButtonType.Apply, PrimaryButton("popup-ok"));

    static SceneObject Frame(PopupBox box, string title, Widget content, params PopupBox.PopupButton[] answers)
    {
        var window = Window(title, BoxWidth, content, Row(answers.Select(answer => answer.button.Width(180)).ToArray()).Centred());
        box.defaultTitle = title;
        box.titleText = window.Title;
        // The window's close button joins the answers as Exit, so BindButtons wires it like the
        // rest.
        box.buttons = [.. answers, new(BoxButtonType.Exit, window.CloseButton)];
        return window.Named(box.GetType().Name).Carrying(box);
    }

    static TopText BuildTopText()
    {
        var label = Strong().FontSize(20).Centred().With(text => text.Wraps = true);
        // TopText and Popups read the pin without a null check, so the pill needs one from the
        // start.
        var pill = Pill(label).Pad(18, 4).MinHeight(38).MaxWidth(1000).At(Anchor.Top, y: TopText.FreeHeight);
        return pill.Object.Add(new TopText { textLabel = label, layoutRect = pill });
    }
}
