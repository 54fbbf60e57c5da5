namespace KVR.Combat;

public static class UnitExtensions
{
    /// <summary>Whether this is the player's own orbkin, rather than any unit under the player's command.</summary>
    public static bool IsPlayer(this Unit unit) => Get.Combat?.Player == unit;

    public static bool IsPlayerController(this Unit unit) => unit.Controller is PlayerUnitController;
}
