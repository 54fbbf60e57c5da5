namespace KVR.UI;

/// <summary>The box that shows one kind of news.</summary>
public interface IWorldMessageBoxUI
{
    void Setup(WorldMessage? msg);
}
