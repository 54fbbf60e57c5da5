/*
 * Gives buildings their own damage receiver type, with the base behaviour unchanged.
 */
namespace KVR;

public class BuildingDamageable : Damageable;
