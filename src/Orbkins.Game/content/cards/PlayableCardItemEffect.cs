namespace KVR.Items;

/// <summary>What an item does when it is played as a card in a combat.</summary>
public abstract class PlayableCardItemEffect : DataAsset;
