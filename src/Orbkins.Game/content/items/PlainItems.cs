namespace KVR.Items;

// Kinds that differ from each other only in how the rest of the game treats them.

public class StandardItem(ItemData data) : ItemBase(data);

public class HealingItem(ItemData data) : ItemBase(data);

public class GoldOreItem(ItemData data) : ItemBase(data);
