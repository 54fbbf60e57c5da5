/*
 * Shows a stored product in a slot that starts out blank.
 */
namespace KVR.UI;

/// <summary>One stored product, as its initial and its count.</summary>
public sealed class StorageSlot : Component
{
    public required Label productFirstLetterLabel;
    public required Label productAmountLabel;

    /// <summary>
    /// Three of "Iron" show "I" and "3"; a single one shows only "I". Zero or no item data blanks
    /// both labels.
    /// </summary>
    public void Setup(ItemData? itemData, int amount)
    {
        var name = amount == 0 ? null : itemData?.itemName;
        productFirstLetterLabel.Text = name is [var initial, ..] ? $"{initial}" : "";
        productAmountLabel.Text = name is null || amount == 1 ? "" : $"{amount}";
    }

    protected override void OnCreate() => Setup(null, 0);
}
