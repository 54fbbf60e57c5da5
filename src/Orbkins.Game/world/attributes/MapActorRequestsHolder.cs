namespace KVR.World;

/// <summary>The requests that wait for an actor's answer.</summary>
public class MapActorRequestsHolder(MapActor mapActor)
{
    public List<GameRequest> MyRequests { get; } = [];

    public void AddRequest(GameRequest request)
    {
        if (MyRequests.Contains(request))
            return;

        request.SetReceiver(mapActor);
        MyRequests.Add(request);
    }

    public void RemoveRequest(GameRequest request) => MyRequests.Remove(request);

    /// <summary>Answers every request that is still valid, and drops them all.</summary>
    public void EvaluateRequestsAI()
    {
        foreach (var request in MyRequests.ToList())
        {
            if (request.IsValid())
            {
                if (request.EvaluateAI())
                    request.OnAccepted();
                else
                    request.OnDeclined();
            }
            RemoveRequest(request);
        }
    }
}
