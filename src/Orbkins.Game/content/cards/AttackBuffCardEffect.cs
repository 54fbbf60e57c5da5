namespace KVR.Items;

/// <summary>Raises a friend's attack for the rest of the combat.</summary>
public class AttackBuffCardEffect : PlayableCardItemEffect
{
    public OffensiveStats buff = new();
}
