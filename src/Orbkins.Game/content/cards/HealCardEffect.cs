namespace KVR.Items;

/// <summary>Restores a little of a friend's health.</summary>
public class HealCardEffect : PlayableCardItemEffect
{
    public int amount;
}
