namespace KVR.Content;

/// <summary>A scene object with a character drawing under it, which follows these events.</summary>
public interface ICharacterHolder
{
    /// <summary>The argument tells whether the move is to be animated.</summary>
    event Action<bool>? OnMoveStarted;
    event Action<bool>? OnMoveFinished;
    event Action<ICharacterHolder, IUnitBeing>? OnCharacterSet;
    event Action<HighlightType>? OnHighlighted;
    event Action<HighlightType>? OnUnhighlighted;
}
