using System.Diagnostics.CodeAnalysis;

namespace KVR.World;

/// <summary>One region of the world map, land or water, and everything that stands on it.</summary>
public partial class Territory(string uuid, TerritoryInfo info)
{
    public record OwnershipChangeEventArgs(Country? OldOwner, Country? NewOwner);

    /// <summary>The working record of <see cref="TerritoryPathfinder"/>, overwritten by every search.</summary>
    public class Path
    {
        public float GCost;
        public float HCost;
        public Territory? Parent;

        public float FCost => GCost + HCost;
    }

    /// <summary>Raised after the change, with the new owner.</summary>
    public static event Action<Territory, Country?>? OnAnyOwnershipChanged;
    public static event Action<Territory, MapActor>? OnAnyActorMoved;
    public static event Action<Territory, MapActor>? OnAnyActorLeft;

    /// <summary>Raised before the change, while <see cref="OwnerCountry"/> is still the old owner.</summary>
    public event EventHandler<OwnershipChangeEventArgs>? OnOwnershipChanged;
    public event Action<Battle?>? OnSetBattle;
    public event Action<Color, int>? OnHighlighted;
    public event Action<int>? OnUnhighlighted;

    /// <summary>Answered by the territory's view.</summary>
    public Func<Vector3>? OnPositionRequested;

    public readonly Path path = new();

    Battle? _battle;

    public string Uuid { get; } = uuid;
    public TerritoryInfo Info { get; } = info;
    public string Name { get; } = info.territoryName;
    public Country? OwnerCountry { get; private set; }
    public List<MapActor> ActorsInside { get; } = [];

    /// <summary>One slot per neighbour id of the map data; null where the id names no territory.</summary>
    public Territory?[] Neighbors { get; } = new Territory?[info.neighbors.Count];

    /// <summary><see cref="Neighbors"/> without the empty slots.</summary>
    public IEnumerable<Territory> Adjacent => Neighbors.OfType<Territory>();
    public bool IsWater => Info.isWater;
    public MapActor? Governor => OwnerCountry?.GetGovernorOf(this);

    /// <summary>Links the neighbours, once all the campaign's territories are registered.</summary>
    public void SetupNeighbors()
    {
        foreach (var (index, id) in Info.neighbors.Index())
        {
            var neighbor = Get.CM?.GetTerritoryById(id);
            if (neighbor == this)
                Log.Error($"Neighbor {id} is self!");
            else
                Neighbors[index] = neighbor;
        }
    }

    public bool IsNeighbor(Territory? t) => t != null && Neighbors.Contains(t);

    public bool HaveBorderWith(Territory? t) => IsNeighbor(t);

    public bool HasSeaNeighbor() => Adjacent.Any(neighbor => neighbor.IsWater);

    public bool CanNavalInvade() => false;

    [MemberNotNullWhen(true, nameof(OwnerCountry))]
    public bool HasOwner() => OwnerCountry != null;

    /// <summary>The one way in which land changes hands. Water never has an owner.</summary>
    public void SetOwnership(Country? country)
    {
        if (IsWater || (country != null && country == OwnerCountry))
            return;

        var oldOwner = OwnerCountry;
        if (country == null)
            oldOwner?.RemoveTerritory(this);
        OnOwnershipChanged?.Invoke(this, new(oldOwner, country));

        oldOwner?.RemoveTerritory(this);
        OwnerCountry = country;
        country?.AddTerritory(this);
        SetGovernor(null);
        OnAnyOwnershipChanged?.Invoke(this, country);
    }

    public bool HasGovernor() => Governor != null;

    public void SetGovernor(MapActor? actor) => OwnerCountry?.SetGovernor(this, actor);

    /// <summary>The origin when no view shows the territory.</summary>
    public Vector3 GetPosition() => OnPositionRequested?.Invoke() ?? Vector3.Zero;

    public void Highlight(Color color, int layer) => OnHighlighted?.Invoke(color, layer);

    public void Unhighlight(int layer) => OnUnhighlighted?.Invoke(layer);

    public void SetBattle(Battle? battle)
    {
        _battle = battle;
        OnSetBattle?.Invoke(battle);
    }

    public bool IsUnderSiege() => _battle != null;

    public bool IsUnderSiege([NotNullWhen(true)] out Battle? battle) => (battle = _battle) != null;

    public void AddCitizen(MapActor actor)
    {
        if (ActorsInside.Contains(actor))
            return;

        ActorsInside.Add(actor);
        OnAnyActorMoved?.Invoke(this, actor);
    }

    public void RemoveCitizen(MapActor actor)
    {
        if (ActorsInside.Remove(actor))
            OnAnyActorLeft?.Invoke(this, actor);
    }

    public float CalculateTotalPower() => ActorsInside.Sum(actor => actor.CalculatePower()) + CalculateGarrisonPower();

    public override string ToString() => Uuid;
}
