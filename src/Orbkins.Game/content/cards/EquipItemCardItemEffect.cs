namespace KVR.Items;

/// <summary>Hands the item to an unarmed friend.</summary>
public class EquipItemCardItemEffect : PlayableCardItemEffect;
