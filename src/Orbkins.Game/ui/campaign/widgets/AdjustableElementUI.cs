using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A whole number on a slider, with buttons that step it and a label of the value and its maximum.</summary>
public sealed class AdjustableElementUI : Component
{
    public readonly Button minusButton = IconButton(Sign.Minus).Size(34);
    public readonly Button plusButton = IconButton(Sign.Plus).Size(34);
    public readonly Label valueLabel = Strong().RightAligned().Width(48);
    public readonly Slider slider;

    public event Action<int>? OnValueChanged;

    AdjustableElementUI(int min, int max)
    {
        slider = Slider(min, max, wholeNumbers: true, _ => InvokeEvent());
        minusButton.Clicked += () => slider.Value--;
        plusButton.Clicked += () => slider.Value++;
        ShowValue();
    }

    public static AdjustableElementUI Build(int min = 0, int max = 10)
    {
        var element = new AdjustableElementUI(min, max);
        Row(element.minusButton, element.slider, element.plusButton, element.valueLabel).Carrying(element);
        return element;
    }

    /// <summary>Announces the value only if it is a new one.</summary>
    public void SetValue(int value) => slider.Value = value;

    /// <summary>Shows and announces the value, changed or not.</summary>
    public void InvokeEvent()
    {
        ShowValue();
        OnValueChanged?.Invoke((int)slider.Value);
    }

    public void SetButtonsActive(bool active) => minusButton.Visible = plusButton.Visible = active;

    void ShowValue() => valueLabel.Text = $"{slider.Value.Text()}/{slider.Max.Text()}";
}
