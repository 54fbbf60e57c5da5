namespace KVR.Content;

/// <summary>Whoever can be drawn as a character and fight in a battle: a map actor or a soldier.</summary>
public interface IUnitBeing
{
    StatsHandler Stats { get; }
    Equipments Equipments { get; }
    Inventory Inventory { get; }
    Country? MyCountry { get; }
    string Name { get; }
    string Uuid { get; }

    float CalculatePower();

    /// <summary>What a combat unit of this being is made from.</summary>
    Template? GetTemplate();

    Vector3 GetScaleOverride();

    /// <summary>Records the battle the being takes part in; null clears it.</summary>
    void SetInBattle(Battle? battle);

    bool IsInBattle();
}
