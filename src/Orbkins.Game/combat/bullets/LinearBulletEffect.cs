namespace KVR.Combat;

/// <summary>Flies straight, through everything, to the end of its range.</summary>
public class LinearBulletEffect : BulletEffect;
