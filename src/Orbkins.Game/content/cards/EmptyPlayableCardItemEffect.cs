namespace KVR.Items;

/// <summary>Can be played on anyone and does nothing.</summary>
public class EmptyPlayableCardItemEffect : PlayableCardItemEffect;
