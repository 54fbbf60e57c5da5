namespace KVR.World;

/// <summary>Something that a <see cref="Relations{T}"/> table can address. A negative id is in no table.</summary>
public interface IHaveId
{
    int Id { get; }
}
