/*
 * Groups three mutable numbers, each 0 until it is set.
 */
namespace KVR.Content;

public class BaseStats
{
    public float Attack;
    public float Defense;
    public float Health;
}
