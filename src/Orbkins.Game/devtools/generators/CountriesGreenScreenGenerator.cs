/*
 * Stages a temporary country for each CountryData, as a unit with that nation's flag and hat. The
 * unit is handed back as the prop, so it is destroyed after its picture.
 */
namespace KVR.DevTools;

/// <summary>Nations in their hats and without a shadow, ready to be cut out.</summary>
public sealed class CountriesGreenScreenGenerator : UnitImageGenerator
{
    public CountryData[] countriesToGenerate = [];

    public override IReadOnlyList<DataAsset> Subjects => countriesToGenerate;

    protected override string FilePrefix => "Country_";

    protected override bool TryStage(DataAsset asset, out SceneObject? prop)
    {
        var data = (CountryData)asset;
        var unit = Spawn(new Country(null, data, -1));
        unit.Visual.SetupBodyFlag(data);
        unit.Visual.TryWearDress(data.hatData);
        // First throws if the drawing has no child of this name, so the two must stay in step.
        unit.Visual.Object.Children.First(child => child.Name == OrbkinDrawing.ShadowName).SetActive(false);
        Place(unit, isVehicle: false);
        prop = unit.Object;
        return true;
    }
}
