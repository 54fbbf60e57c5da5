using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The name that bobs on the doorstep of a building which can be opened; a click on it opens the building.</summary>
public sealed class PropertyTextUI : Component
{
    const float Amp = 0.3f;
    const float Freq = 3;

    public static readonly Template<PropertyTextUI> Template = new("PropertyText", Build);

    public required Image iconImage;
    public required Label nameLabel;
    public required Button button;

    Vector3 _position;
    Property? _property;

    public void Setup(Property property, Vector3 position)
    {
        iconImage.Sprite = property.PropertyData.miniIcon;
        nameLabel.Text = property.Name;
        Object.Position = _position = position;
        _property = property;
        property.OnDemolish += Object.Destroy;
        button.Clicked += Open;
    }

    protected override void OnUpdate()
    {
        Object.Position = new Vector3(_position.X, _position.Y + Amp * MathF.Sin(Freq * Clock.Time), 0);

        // While a building is being placed, the squares under a name take the click.
        button.PassesPointer = Get.LM is { IsBuildingModeEnabled: true };
    }

    // The name stands below the building's outline, so a click on it would reach no building behind.
    void Open()
    {
        if (_property is { } property && PropertyInteraction.Admit(property, isOnlyHit: true) is { } args)
            PropertyInteraction.Interact(args);
    }

    protected override void OnDestroy() => _property?.OnDemolish -= Object.Destroy;

    static PropertyTextUI Build()
    {
        Image icon = Picture(16);
        Label name = Strong().FontSize(Theme.SmallestText);
        var label = new PropertyTextUI { iconImage = icon, nameLabel = name, button = BareButton(Pill(icon, name).Pad(8, 2).Gap(4)) };
        var canvas = InWorld(null, label.button);
        canvas.Pivot = Anchor.Centre;
        return canvas.Object.Add(label);
    }
}
