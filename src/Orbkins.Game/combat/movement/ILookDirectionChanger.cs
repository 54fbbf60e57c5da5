namespace KVR.Combat;

public interface ILookDirectionChanger
{
    /// <summary>Raised after the object has turned.</summary>
    event Action? OnLookDirectionChanged;
}
