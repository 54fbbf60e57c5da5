/*
 * Shows a request type as a button and reports a click to the control. The template builds the
 * widgets, Initialize binds the control and the type, and the control calls DeSelect on the old
 * choice when another is made.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>One kind of request in the diplomacy window.</summary>
public sealed class DiploButtonUI : Component
{
    public static readonly Template<DiploButtonUI> Template = new("RequestButton", () =>
    {
        var choice = new DiploButtonUI();
        choice.myButton = RowButton(choice.iconImage = Picture(52), Column(choice.nameLabel = Heading(), choice._explanation = Caption()).Gap(2).Grow());
        return choice.myButton.Pad(14, 12).Gap(14).Object.Add(choice);
    });

    public Button myButton = null!;
    public Label nameLabel = null!;
    public Image iconImage = null!;

    Label _explanation = null!;
    DiplomacyUIControl _control = null!;

    public bool IsSelected { get; private set; }

    public GameRequestType Type { get; private set; }

    /// <summary>
    /// To be called once per button, since each call adds another click handler.
    /// </summary>
    public void Initialize(DiplomacyUIControl control, GameRequestType type)
    {
        (_control, Type) = (control, type);

        nameLabel.Text = $"{type}";
        (var icon, _explanation.Key) = type switch
        {
            GameRequestType.DeclareWar => ("icons/war", "diplomacy-about-war"),
            GameRequestType.OfferPeace => ("icons/peace", null),
            GameRequestType.JoinTheirFaction => ("icons/faction", "diplomacy-about-joining"),
            _ => ("icons/ally", null),
        };
        iconImage.Sprite = Sprite.Load(icon);
        myButton.Clicked += Select;
    }

    public void Select()
    {
        myButton.Color = Color.Yellow;
        // The control clears the earlier button here; if this one is already chosen, it returns
        // early and the button stays yellow.
        _control.SelectGameRequest(Type);
        IsSelected = true;
    }

    public void DeSelect() => (myButton.Color, IsSelected) = (Color.White, false);
}
