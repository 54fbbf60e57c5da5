namespace KVR.Campaign;

/// <summary>A building that keeps map actors out of play for a while.</summary>
public abstract class CustodyProp : PropertyFunctionality, IKeepsActors
{
    public const int Capacity = 50;

    protected abstract IReadOnlyCollection<MapActor> Inmates { get; }

    public bool IsFull() => Inmates.Count >= Capacity;

    public void Forget(MapActor actor) => Release(actor);

    public override void OnDemolished() => ReleaseAll();

    /// <summary>A captor keeps the inmates, except the Rebels, whose buildings have no turns to count.</summary>
    public override void OnOwnershipChanged(Country? oldOwner, Country newOwner)
    {
        if (newOwner == Get.CM.Rebels)
            ReleaseAll();
    }

    protected abstract void Release(MapActor actor);

    protected bool CanAdmit(MapActor actor) => !IsFull() && !Inmates.Contains(actor);

    void ReleaseAll() => Inmates.ToList().ForEach(Release);
}
