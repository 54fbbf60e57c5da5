namespace KVR.Content;

/// <summary>
/// Short ways to the running game. The campaign's members are null without a campaign and a scene's managers
/// outside their scenes; they are typed for the code that runs inside, which need not check.
/// </summary>
public static class Get
{
    static SceneObject? _rootParent;
    static SceneObject? _propertiesParent;
    static SceneObject? _landParent;
    static TheAssets? _assets;

    public static CampaignService CM => ServiceLocator.Get<CampaignService>()!;
    public static Country Player => CM.Player!;
    public static PlayerSpecific PlaSp => CM.PlayerSpecific!;

    /// <summary>The campaign's seeded generator.</summary>
    public static Random Rand => CM.Rand!;

    public static TurnManager TM => TurnManager.Instance;

    /// <summary>0 outside the campaign scene.</summary>
    public static int Turn => TM?.Turn ?? 0;

    public static LandManager LM => LandManager.Instance;
    public static Ground Ground => Ground.Instance;
    public static CombatManager Combat => CombatManager.Instance;
    public static Unit PlayerUnit => Combat.Player!;
    public static GameBalancingValues Values => GameBalancingValues.Instance;
    public static TheAssets Assets => _assets ??= new TheAssets();

    /// <summary>The world map's root. It is remembered, so that it is still found while a land hides it.</summary>
    public static SceneObject? RootParent => _rootParent = _rootParent.OrNull()
        ?? Scenes.Roots.SelectMany(root => root.Tree()).FirstOrDefault(each => each is { Name: "Root", ActiveInTree: true });

    public static SceneObject? LandParent => _landParent = _landParent.OrNull() ?? Scenes.Find<LandManager>()?.Object;

    /// <summary>The object of the loaded land under which its buildings stand.</summary>
    public static SceneObject? PropertiesParent
    {
        get
        {
            _propertiesParent = _propertiesParent.OrNull() ?? Scenes.Find<LandManager>()?.PropertiesParent;
            if (_propertiesParent is null)
                Log.Error("Couldn't find LandController/Properties parent object!");
            return _propertiesParent;
        }
    }

    public static Territory? Territory(string? id) => CM.GetTerritoryById(id);
}
