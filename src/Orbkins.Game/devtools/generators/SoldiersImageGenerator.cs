/*
 * Stages each soldier with its nation's flag before a landscape picked at random, so two runs can
 * give the same soldier different backgrounds. The unit is the prop and goes after its picture.
 */
namespace KVR.DevTools;

/// <summary>Soldiers in a landscape, under the flag of a nation that recruits them.</summary>
public sealed class SoldiersImageGenerator : UnitImageGenerator
{
    public required SpriteRenderer landSpriteRenderer;
    public required Sprite[] landBackgrounds;
    public SoldierData[] soldiersToGenerateIcon = [];

    public override IReadOnlyList<DataAsset> Subjects => soldiersToGenerateIcon;

    protected override string FilePrefix => "Soldier_";

    protected override bool TryStage(DataAsset asset, out SceneObject? prop)
    {
        var data = (SoldierData)asset;
        landSpriteRenderer.Sprite = CoreUtils.GetRandomElement(landBackgrounds);
        // When several nations recruit this soldier the last in the list wins, and the rebels
        // stand in when none does.
        var nationality = AssetBank.GetAllCountryData().LastOrDefault(nation => nation.infantryRegiments.Contains(data)) ?? Get.Assets.rebelsData;
        var unit = Spawn(data.CreateSoldier(nationality, null));
        unit.Object.GetInChildren<CharacterVisual>()?.SetupBodyFlag(nationality);
        Place(unit, data.isVehicle);
        prop = unit.Object;
        return true;
    }
}
