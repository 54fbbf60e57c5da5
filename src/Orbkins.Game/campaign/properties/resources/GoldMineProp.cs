namespace KVR.Campaign;

/// <summary>Yields a lump of ore each turn, to be sold at a shop. A full inventory gets nothing.</summary>
public class GoldMineProp : PropertyFunctionality
{
    public override PropertyType MyType => PropertyType.GoldMine;

    public int GetProductionAmount() => 1;

    public override void OnTurnEnd() => Owner.Inventory.AddItem(Get.Assets.goldOreItemData.CreateStorableItem());
}
