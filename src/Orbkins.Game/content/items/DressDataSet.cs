/*
 * Groups dresses in one data asset; the array is empty until filled.
 */
namespace KVR.Items;

public class DressDataSet : DataAsset
{
    public DressData[] array = [];
}
