namespace KVR.Items;

/// <summary>Puts the accessory on a friend who wears none.</summary>
public class GasMaskCardItemEffect : PlayableCardItemEffect;
