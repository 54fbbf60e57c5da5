namespace KVR.Combat;

/// <summary>The behaviour trees of automatic units.</summary>
public static class CombatTrees
{
    /// <summary>The whole combat AI: attack if there is anyone to attack, and answer every request for a target.</summary>
    public static BehaviourTree TestBT { get; } = new("TestBT", _ => TakeTurn());

    /// <summary>For the console: an unarmed unit first turns towards a weapon on the ground.</summary>
    public static BehaviourTree BasicEnemyBT { get; } = new("BasicEnemyBT", board =>
    {
        var weapon = board.Bind<SceneObject>("weapon");
        var eyeWeapon = new AllInOrder(new ChooseWeaponsOnWorldTask { WeaponSet = weapon }, new LookAtTargetTask { Target = weapon });
        return new AllInOrder(new FirstThatWorks(new HaveWeaponTask(), eyeWeapon, new UnitPerformTask()), TakeTurn());
    });

    static FirstThatWorks TakeTurn() => new(
        new AllInOrder(
            new HavePickableTargetTask(),
            new ChooseAttackTask(),
            new FromNowOn(new AllInOrder(new IsTargetNeededTask(), new PickRandomTargetTask()))),
        new ChooseSleepTask());
}
