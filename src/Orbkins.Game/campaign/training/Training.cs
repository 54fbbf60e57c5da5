namespace KVR.Campaign;

public enum Difficulty
{
    Easy,
    Normal,
    Hard,
    VeryHard,
    Nightmare,
}

/// <summary>A training on offer at a barracks. Its gains are rolled once, when the offer is made.</summary>
public class Training
{
    public Training() { }

    public Training(TrainingData data)
    {
        SetData(data);
        HereUntilTurn = 1;
    }

    public TrainingData Data { get; private set; } = null!;
    public string Uuid { get; private set; } = "";
    public TrainingEffect[] Effects { get; set; } = [];

    /// <summary>How many more turns the offer stands.</summary>
    public int HereUntilTurn { get; set; }

    public Difficulty Difficulty { get; set; }

    /// <summary>What the running minigame does when its action button is pressed.</summary>
    public Action? OnInteractPressed { get; set; }

    public void SetData(TrainingData data)
    {
        Data = data;
        Uuid = data.myUuid;
        Effects = [.. data.effectsReadonly.Select(template => template.Create())];
    }

    public void GiveEffect(MapActor actor)
    {
        foreach (var effect in Effects)
        {
            if (effect == null)
                Log.Error($"Effect is null: {actor.Name}");
            else
                TrainingEffect.HandleEffect(actor, effect);
        }
    }

    public void InvokeOnInteract() => OnInteractPressed?.Invoke();
}
