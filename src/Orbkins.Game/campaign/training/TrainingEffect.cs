namespace KVR.Campaign;

/// <summary>A gain in one stat: a range in a <see cref="TrainingData"/>, a rolled value in an offer.</summary>
public class TrainingEffect
{
    public enum EffectType
    {
        None,
        GivesAttack,
        GivesDefense,
        GivesMaxHealth,
        GivesCharisma,
        Item,
    }

    public EffectType type;
    public int gainValueMin;

    /// <summary>Never reached, unless it equals the minimum.</summary>
    public int gainValueMax;

    public int GainValue;

    public TrainingEffect Create() => new() { type = type, GainValue = MathLib.RandValue(gainValueMin, gainValueMax) };

    public static void HandleEffect(MapActor actor, TrainingEffect trainingEffect)
    {
        var gain = trainingEffect.GainValue;
        switch (trainingEffect.type)
        {
            case EffectType.GivesAttack:
                actor.Stats.OffensiveStats.Attack += gain;
                break;
            case EffectType.GivesDefense:
                actor.Stats.DefensiveStats.Defense += gain;
                break;
            case EffectType.GivesMaxHealth:
                actor.Stats.DefensiveStats.HealthMax += gain;
                actor.Stats.DefensiveStats.Health += gain;
                break;
        }
    }
}
