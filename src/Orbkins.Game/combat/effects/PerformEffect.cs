namespace KVR.Combat;

/// <summary>The action that a weapon or a vehicle gives its unit.</summary>
public abstract class PerformEffect : DataAsset
{
    public string attackModalText = "";

    /// <summary>How many hits one action deals.</summary>
    public abstract int CalculateAttackMultiplier();
}
