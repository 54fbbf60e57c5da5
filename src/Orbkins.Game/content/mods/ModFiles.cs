namespace KVR.Content;

/// <summary>A mod's hat file. Rotations are in degrees.</summary>
public sealed class DressModData
{
    public string? frontImagePath;
    public string? backImagePath;
    public Vector3 frontPos;
    public Vector3 frontRot;
    public Vector3 frontScale = Vector3.One;
    public Vector3 backPos;
    public Vector3 backRot;
    public Vector3 backScale = Vector3.One;
}

/// <summary>A mod's orbkin file.</summary>
public sealed class OrbkinModData
{
    public string? name;
    public string? uniqueId;
    public Color color;

    /// <summary>Written exactly as in the descriptor's list of hats.</summary>
    public string? hatFilePath;
    public string? flagImagePath;
    public float flagScale;
    public Vector2 flagOffset;
    public Vector2 flagTiling;
}

/// <summary>The shape of a mod's unit file, which the game does not load.</summary>
public sealed class SoldierModData
{
    public string? name;
    public int uniqueId;
    public string? hatFilePath;
    public int turnsToRecruit = 1;
    public int baseUnitAmount;
    public float baseAttack;
    public float basePenetration;
    public float baseDefense;
    public float baseHealth;
    public float baseAttackSpeed;
    public float baseRange;
    public Cost[] recruitCost = [];
    public float salary;
    public Sprite? iconSquare;
    public Sprite? iconRect;
}

/// <summary>The shape of a mod's campaign file, which the game does not load.</summary>
public sealed class CampaignModData
{
    public string? name;
    public string? description;
}
