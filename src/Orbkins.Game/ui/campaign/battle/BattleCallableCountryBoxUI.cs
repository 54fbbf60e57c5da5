/*
 * Shows a country's flag and name, falling back to the object's name without data, and leaves
 * power and button to Bind.
 */
namespace KVR.UI;

public sealed class BattleCallableCountryBoxUI : BattleCallableBox
{
    public Image countryFlagImage = null!;
    public Label countryNameLabel = null!;

    public void Setup(Country country, Battle battle, Action onSuccess)
    {
        countryFlagImage.ShowFlag(country);
        countryNameLabel.Text = country.Data?.countryName ?? country.Name;
        Bind(country, battle, "Calling country: ", onSuccess);
    }
}
