/*
 * Switches a source of steering on or off through ShouldMove.
 */
namespace KVR.Inputs;

public interface IMovementInput
{
    bool ShouldMove { get; set; }
}
