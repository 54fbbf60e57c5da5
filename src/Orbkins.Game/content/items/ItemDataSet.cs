/*
 * Groups item kinds in one data asset; the array is empty until filled.
 */
namespace KVR.Items;

public class ItemDataSet : DataAsset
{
    public ItemData[] array = [];
}
