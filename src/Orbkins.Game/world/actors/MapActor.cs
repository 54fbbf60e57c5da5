using System.Diagnostics.CodeAnalysis;

namespace KVR.World;

public enum MapActorInsideState
{
    None,
    Prisoner,
    Patient,
}

public class AppearVisual
{
    public Sprite? Portrait;
    public EyeData? Eyes;
}

/// <summary>
/// Whoever acts on the campaign map: a country or a general. It only raises events; the
/// <see cref="MapActorView"/> that listens to them does all the showing.
/// </summary>
public partial class MapActor : IHaveId, IUnitBeing
{
    const int StartingEnergy = 10;
    const int StartingGold = 1000;

    /// <summary>A patient or prisoner is free again and needs a new view.</summary>
    public static event Action<MapActor>? OnAnyReleased;

    public event Action<MapActorInsideState>? OnInsideStateChanged;
    public event Func<MapActorView>? OnMapActorViewRequested;

    public string? MyCountryUuid;

    public virtual string Name { get; protected set; } = "";
    public virtual string Uuid { get; protected set; } = "";

    /// <summary>The actor's place in the campaign's list when it was registered; never renumbered.</summary>
    public int Id { get; protected set; } = -1;
    public Country? MyCountry { get; protected set; }

    public AppearVisual Appear { get; set; } = new();
    public StatsHandler Stats { get; private set; } = new(new CharacterStats());
    public Inventory Inventory { get; private set; } = new();
    public Equipments Equipments { get; private set; }
    public Army Army { get; }
    public Energy Energy { get; set; } = new(StartingEnergy);
    public Reserve Gold { get; set; } = new(ResourceType.Gold) { Value = StartingGold };
    public Happiness Happiness { get; set; } = new();
    public Stars Stars { get; set; } = new();
    public MapActorCharacteristics Characteristics { get; } = new();
    public MapActorRecordHolder Records { get; }
    public MapActorRequestsHolder Requests { get; }
    public MapActorBuildableItemsHolder BuildableItems { get; }
    public MapActorBrain Brain { get; }

    public bool IsTrainingDoneThisTour { get; set; }
    public MapActorInsideState InsideState { get; private set; }

    /// <summary>In a hospital or a jail, and so out of battles and of the automatic turn.</summary>
    public bool IsHeld => InsideState != MapActorInsideState.None;

    public MapActor()
    {
        Army = new Army(this);
        Equipments = new Equipments(Stats, Inventory);
        Records = new MapActorRecordHolder(this);
        Requests = new MapActorRequestsHolder(this);
        BuildableItems = new MapActorBuildableItemsHolder(this);
        Brain = new MapActorBrain(this);
    }

    public void SetName(string name) => Name = name;

    public void SetAppear(AppearVisual appear) => Appear = appear;

    public virtual void SetCountry(Country? country)
    {
        MyCountry = country;
        MyCountryUuid = country?.Uuid;
    }

    public void SetInsideState(MapActorInsideState state)
    {
        if (InsideState == state)
            return;

        // The view leaves with a held actor, and would leave its walk unfinished.
        AbandonWalk();
        InsideState = state;
        OnInsideStateChanged?.Invoke(state);
        if (!IsHeld && !IsDead)
            OnAnyReleased?.Invoke(this);
    }

    public bool IsGeneral([NotNullWhen(true)] out General? general)
    {
        general = GetType() == typeof(General) ? (General)this : null;
        return general != null;
    }

    public virtual float CalculatePower() => MathF.Max(1, Army.CalculateArmyPower() + Stats.CalculateStatPower());

    public virtual void OnTurnEnd()
    {
        IsTrainingDoneThisTour = false;
        Energy.Refill();
    }

    public MapActorView? RequestCharacterView() => OnMapActorViewRequested?.Invoke();

    public Template? GetTemplate() => Get.Assets.unitTemplate;

    public Vector3 GetScaleOverride() => Vector3.One;

    public override string ToString() => Name;
}
