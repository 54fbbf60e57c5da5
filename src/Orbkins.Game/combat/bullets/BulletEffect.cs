namespace KVR.Combat;

/// <summary>How a bullet flies and what it does when it hits.</summary>
public abstract class BulletEffect : DataAsset;
