namespace KVR.Items;

/// <summary>Greets friend or foe, to no effect.</summary>
public class SayHiCardEffect : PlayableCardItemEffect;
