namespace KVR.Items;

/// <summary>Lays a cloud over the other side that hurts every enemy for three turns.</summary>
public class ToxicGasCardEffect : PlayableCardItemEffect;
