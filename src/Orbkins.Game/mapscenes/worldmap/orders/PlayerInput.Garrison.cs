/*
 * Moves chosen garrison soldiers in two stages. StartGarrisonMove marks the territories in reach,
 * then MoveGarrisonToTarget sends the soldiers to one of them, or TryMoveGarrisonToTarget puts
 * them into the army of an actor standing there. In between, the move lives in
 * GarrisonMovableTerritories, moveGarrisonFromTerritory and soldiersToMove, which EndGarrisonMove
 * clears together.
 */
namespace KVR.MapScenes;

// Moving garrison soldiers to another territory or into an actor's army.
public sealed partial class PlayerInput
{
    const int GarrisonMoveDepth = 2;
    const string UnderSiegeLine = "Territory is under siege! Can't move garrison!";

    List<Soldier> soldiersToMove = [];
    Territory? moveGarrisonFromTerritory;

    /// <summary>Shows where the soldiers may go. The list is kept, and emptied when the move ends.</summary>
    public static void ShowMovableGarrisonTerritories(Territory? territory, List<Soldier> soldiersToMove) =>
        Instance.StartGarrisonMove(territory, soldiersToMove);

    /// <summary>
    /// Leaves the highlights and the source as they are, but with no soldiers left neither way of
    /// moving does anything.
    /// </summary>
    public static void FlushSoldiersToMove() => Instance.soldiersToMove.Clear();

    public void FlushGarrisonMovables()
    {
        // The highlights come off before the collection is cleared, since it is what tells which
        // territories were marked.
        foreach (var territory in GarrisonMovableTerritories)
        {
            territory.Unhighlight(HighlightLayer);
            territory.ActorsInside.ForEach(actor => actor.RequestCharacterView()?.Unhighlight(HighlightType.OUTLINE));
        }
        GarrisonMovableTerritories.Clear();
    }

    /// <summary>Any land that is not a target cancels the move.</summary>
    public void MoveGarrisonToTarget(Territory territory)
    {
        // Water returns here without ending the move, so the targets stay marked.
        if (soldiersToMove.Count == 0 || moveGarrisonFromTerritory == null || territory.IsWater)
            return;
        if (IsGarrisonTarget(territory))
        {
            // A besieged target is refused but the move stays open, and another target can still
            // be chosen.
            if (territory.IsUnderSiege())
            {
                Log.Info(UnderSiegeLine);
                return;
            }
            moveGarrisonFromTerritory.MoveGarrisonTo(territory, soldiersToMove);
        }
        EndGarrisonMove();
    }

    /// <summary>
    /// False with NONE means that no move is under way or the actor stands outside the targets;
    /// false with another code means that it stands on a target but may not take the soldiers.
    /// Either way the move stays open.
    /// </summary>
    public bool TryMoveGarrisonToTarget(MapActor actor, out ErrCode err)
    {
        err = ErrCode.NONE;
        if (soldiersToMove.Count == 0 || moveGarrisonFromTerritory is not { } source || !IsGarrisonTarget(actor.InsideTerritory))
            return false;
        // Comparing with true also refuses an actor that has no country.
        if (actor.MyCountry?.IsFriendlyToPlayer() != true)
        {
            err = ErrCode.MOVE_GARRISON_TARGET_NOT_FRIENDLY;
            return false;
        }
        if (actor.IsInBattle())
        {
            Log.Info("Actor is in battle! Can't move garrison!");
            err = ErrCode.MOVE_GARRISON_TARGET_IN_BATTLE;
            return false;
        }

        // A soldier who left the garrison since he was chosen would end up in two places.
        foreach (var soldier in soldiersToMove.Intersect(source.Garrison).ToList())
        {
            // The loop runs over a list made beforehand, so the garrison can shrink meanwhile.
            source.RemoveGarrison(soldier);
            actor.Army.AddSoldier(soldier);
        }
        EndGarrisonMove();
        return true;
    }

    bool IsGarrisonTarget(Territory? territory) => territory != null && GarrisonMovableTerritories.Contains(territory);

    void StartGarrisonMove(Territory? source, List<Soldier> soldiers)
    {
        // A source needs an owner and a garrison, and a move whose targets are still marked must
        // end before another starts.
        if (source is not { OwnerCountry: { } owner } || !source.HasGarrison() || GarrisonMovableTerritories.Count > 0)
            return;
        if (source.IsUnderSiege())
        {
            Log.Info(UnderSiegeLine);
            return;
        }
        // The selected actor is dropped before the targets are marked, so that its orders and the
        // garrison's are not on offer together.
        if (SelectedActor != null)
        {
            SelectActor(null);
            FlushMovables();
        }

        // A depth of 2 reaches out to the neighbours' neighbours; the filter is given the source's
        // owner, not the player.
        GarrisonMovableTerritories = source.GetNeighborsByDepth(GarrisonMoveDepth, t => NeighborFunctions.NotSeaAndFriendly(owner, t));
        foreach (var target in GarrisonMovableTerritories)
        {
            target.Highlight(Color.Green, HighlightLayer);
            target.ActorsInside.ForEach(actor => actor.RequestCharacterView()?.Highlight(HighlightType.OUTLINE | HighlightType.GREEN));
        }
        (moveGarrisonFromTerritory, soldiersToMove) = (source, soldiers);
    }

    void EndGarrisonMove()
    {
        FlushGarrisonMovables();
        (SelectedGarrisonTerritory, moveGarrisonFromTerritory) = (null, null);
        // Comes after the soldiers have been moved, because this is the caller's own list and
        // emptying it earlier would leave nobody to move.
        FlushSoldiersToMove();
    }
}
