namespace KVR.World;

public static class MapActorExtensions
{
    const float GeneralScale = 0.9f;

    public static bool IsPlayer(this MapActor? actor) => actor != null && actor == Get.CM?.Player;

    /// <summary>The player's country, one of its generals, or an actor of one of its puppets.</summary>
    public static bool IsPlayerOrPlayable(this MapActor? actor) => GameUtils.IsSubsetOf(Get.CM?.Player, actor);

    public static bool IsPlayerOrPlayableButNotGeneral(this MapActor? actor) => actor is not General && actor.IsPlayerOrPlayable();

    /// <summary>No actor outranks another.</summary>
    public static bool IsHigherRankThan(this MapActor actor, MapActor other) => false;

    public static bool IsGeneralOf(this General? general, Country country) => country.IsGeneral(general);

    public static bool IsEnemyOf(this MapActor actor, MapActor other) =>
        actor.MyCountry?.Diplomacy.IsEnemy(other.MyCountry) == true;

    /// <summary>To an actor that stands nowhere, every territory is a neighbour.</summary>
    public static bool IsNeighborTerritory(this MapActor actor, Territory territory) =>
        actor.InsideTerritory?.IsNeighbor(territory) ?? true;

    /// <summary>Shows the actor on the world map.</summary>
    public static SceneObject SpawnView(this MapActor actor, SceneObject? parent)
    {
        // A walk that an earlier view left unfinished would never end.
        actor.SettleWalk();

        var figure = Get.Assets.citizenTemplate.Spawn(parent, actor.GetWorldPosition());
        figure.Name = actor.Name;
        var view = figure.Get<MapActorView>()!;
        if (actor.IsPlayer())
            view.SetAsPlayer();
        else
            view.SetupAIController();
        view.Setup(actor);

        actor.SetWorldDirection(MathLib.TossCoin() ? Vector3.UnitX : -Vector3.UnitX);
        if (actor is General)
            figure.LocalScale *= GeneralScale;
        return figure;
    }
}
