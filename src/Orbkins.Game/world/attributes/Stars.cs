/*
 * Counts an actor's upgrade points and trades them for stats. AddStar, RemoveStar and SpendStars
 * change the count through Set, which tells listeners the new number.
 */
namespace KVR.World;

/// <summary>Upgrade points, won in battle and spent on stats.</summary>
public class Stars
{
    public event Action<int>? OnStarCountChanged;

    /// <summary>
    /// Assigning this directly raises no event.
    /// </summary>
    public int StarCount { get; set; }

    public void AddStar(int amount) => Set(StarCount + amount);

    /// <summary>
    /// Taking more than there are leaves 0, not a debt.
    /// </summary>
    public void RemoveStar(int amount) => Set(Math.Max(StarCount - amount, 0));

    /// <param name="statIndex">0 attack, 1 defense, 2 health, 3 charisma.</param>
    public void SpendStars(StatsHandler stats, int statIndex)
    {
        if (StarCount <= 0)
        {
            Log.Info("Not enough stars to spend.");
            return;
        }

        // Listeners of the count are called here, before the stat has gone up.
        RemoveStar(1);
        switch (statIndex)
        {
            case 0:
                stats.OffensiveStats.Attack += StatsHandler.AttackIncreaseValue;
                break;
            case 1:
                stats.DefensiveStats.Defense += StatsHandler.DefenseIncreaseValue;
                break;
            case 2:
                // Both rise by the same amount, so the damage taken stays as it was: with a step
                // of 10, 60 of 100 becomes 70 of 110.
                stats.DefensiveStats.Health += StatsHandler.HealthIncreaseValue;
                stats.DefensiveStats.HealthMax += StatsHandler.HealthIncreaseValue;
                break;
            case 3:
                stats.MainStats.Charisma += StatsHandler.CharismaIncreaseValue;
                break;
        }
    }

    void Set(int count)
    {
        StarCount = count;
        OnStarCountChanged?.Invoke(count);
    }
}
