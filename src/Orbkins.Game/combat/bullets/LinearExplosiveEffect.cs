namespace KVR.Combat;

/// <summary>Flies straight and explodes on the first thing it touches, or at the end of its range.</summary>
public class LinearExplosiveEffect : BulletEffect;
