/*
 * Counts clicks on a hidden orbkin, answers each with effects, and at last unlocks it through
 * CountryDataHandler and destroys its own object. Setup must run first, as it supplies the orbkin
 * to unlock and the unit whose eyes react.
 */
namespace KVR.Content;

/// <summary>A locked orbkin hiding in a land. The tenth click on it unlocks it.</summary>
public sealed class OrbkinSecret : Component
{
    const int ClicksToUnlock = 10;

    public int clickIndex;

    Unit? _unit;
    CountryData? _data;

    public void Setup(CountryData data)
    {
        _unit = Object.Get<Unit>();
        _data = data;
    }

    public void OnClick()
    {
        _unit?.Visual.SetEye(EyeData.Type.Surprised);
        foreach (var part in Object.GetAllInChildren<Sorted>())
            part.SortingLayer = SortingLayer.MapObjects;
        Tween.PunchScale(Object, new Vector3(0.1f), 0.4f, vibrations: 10, elasticity: 1);
        clickIndex++;
        AudioManager.Play("clicks", "blobClick");
        Popups.GetText().Show(new LocalString($"{clickIndex}", "default"));
        // Counting from 0, clicks 1 to 9 stop here; at the tenth, clickIndex is 10 and the unlock
        // goes ahead.
        if (clickIndex < ClicksToUnlock)
            return;
        CountryDataHandler.UnlockOrbkin(_data, showScreen: true);
        Object.Destroy();
    }
}
