namespace KVR.MapScenes;

/// <summary>A tug of war over a gorge, three against three. The player is the last on the left.</summary>
public sealed class RopePulling_MinigameController : MinigameController
{
    public const int Left = -1, Right = 1;

    public required Template<Unit> unitTemplate;

    /// <summary>The orbkins are its children, and move with it.</summary>
    public required SceneObject rope;

    readonly List<Unit> _leftSideUnits = [], _rightSideUnits = [];
    readonly Dictionary<int, int> _turnWinnersDict = new() { [Left] = 0, [Right] = 0 };
    readonly Dictionary<int, int> _sideCountDict = new() { [Left] = 0, [Right] = 0 };
    bool _didPlayerFallOff;

    /// <summary>The bouts that ended without deciding the game.</summary>
    public int CurrentTurn { get; private set; }

    public override void OnStartMinigame()
    {
        SpawnNations(Left, "Canada", "Finland");
        TheUnit = SpawnUnit(theActor.MyCountry!, Left, isPlayer: true);
        SpawnNations(Right, "Soviet Union", "Yugoslavia", "Hungary");
        base.OnStartMinigame();
    }

    public Unit SpawnUnit(Country country, int side, bool isPlayer)
    {
        var place = ++_sideCountDict[side];
        var unit = unitTemplate.Spawn();
        unit.Object.Position = unit.Position with { X = (8 * place + 20) * side };
        unit.Object.SetParent(rope, keepWorld: true);
        unit.Object.Add<RopePullingDropChecker>().Setup(this, unit);
        (side == Left ? _leftSideUnits : _rightSideUnits).Add(unit);
        if (side == Right)
            unit.Object.LookLeft();
        if (!isPlayer)
            unit.Object.Add<RopePullingActorAI>().Setup(this, unit, rope, side);
        unit.Setup(country);
        return unit;
    }

    public void Pull(Unit? unit, int side)
    {
        if (IsCompleted || unit is null)
            return;
        rope.Position += Vector3.UnitX * side;
        unit.Visual.SetPulling();
        unit.Visual.SetEyeForSomeTime(EyeData.Type.VeryAngry, 0.2f);
    }

    /// <summary>Called again in every physics step for as long as the orbkin falls.</summary>
    public void OnEliminated(Unit unit)
    {
        _didPlayerFallOff |= unit == TheUnit;
        _leftSideUnits.Remove(unit);
        _rightSideUnits.Remove(unit);
        if (_leftSideUnits.Count == 0)
        {
            Log.Info("Right Side wins");
            WinTurn(Right);
        }
        else if (_rightSideUnits.Count == 0)
        {
            Log.Info("Left Side wins");
            WinTurn(Left);
        }
    }

    /// <summary>Two bouts decide it. Nobody climbs back, so the next report of a falling orbkin is the second.</summary>
    public void WinTurn(int side)
    {
        if (++_turnWinnersDict[side] < 2)
            CurrentTurn++;
        else if (side == Left)
            Complete();
        else
            Fail();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || _didPlayerFallOff || !Input.MousePressed() || Input.PointerOverWidget || Clock.Scale == 0)
            return;
        Pull(TheUnit, Left);
        AudioManager.PlayRandomPitch("feedback", $"grunt_{Dice.Range(1, 4)}", 1, 1.2f);
    }

    void SpawnNations(int side, params string[] names)
    {
        foreach (var name in names)
        {
            if (AssetBank.TryFindCountryDataByName(name, out var data))
                SpawnUnit(new Country(null, data, -1), side, isPlayer: false).Visual.ShowNation(data);
        }
    }
}
