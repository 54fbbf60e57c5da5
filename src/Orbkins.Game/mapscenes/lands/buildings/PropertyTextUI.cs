using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The name that bobs on the doorstep of a building which can be opened, where it hides none of those behind.</summary>
public sealed class PropertyTextUI : Component
{
    const float Amp = 0.3f;
    const float Freq = 3;

    public static readonly Template<PropertyTextUI> Template = new("PropertyText", Build);

    public required Image iconImage;
    public required Label nameLabel;

    Vector3 _position;
    Property? _property;

    public void Setup(Property property, Vector3 position)
    {
        iconImage.Sprite = property.PropertyData.miniIcon;
        nameLabel.Text = property.Name;
        Object.Position = _position = position;
        _property = property;
        property.OnDemolish += Object.Destroy;
    }

    protected override void OnUpdate()
    {
        Object.Position = new Vector3(_position.X, _position.Y + Amp * MathF.Sin(Freq * Clock.Time), 0);

        // While a building is being placed, the squares under a name take the click.
        button.PassesPointer = Get.LM is { IsBuildingModeEnabled: true };
    }

    protected override void OnDestroy() => _property?.OnDemolish -= Object.Destroy;

    static PropertyTextUI Build()
    {
        var label = new PropertyTextUI { iconImage = Picture(16), nameLabel = Strong().FontSize(Theme.SmallestText) };
        var canvas = InWorld(null, Pill(label.iconImage, label.nameLabel).Pad(8, 2).Gap(4).With(pill => pill.PassesPointer = true));
        canvas.Pivot = Anchor.Centre;
        return canvas.Object.Add(label);
    }
}
