/*
 * Runs behaviour tree nodes in a small combat from Field and checks what they answer and choose.
 * One test ticks single tasks by hand on a tree owner added to the player; the other lets a
 * defender's own owner start a whole tree.
 */
namespace KVR.Tests.Combat;

public class BehaviourTaskTests
{
    [Fact]
    public void Tasks_measure_from_the_agent_and_fail_without_a_target()
    {
        using var field = new Field([], []);
        var owner = field.Player.Object.Add<BehaviourTreeOwner>();
        // Marks lie 9 off in depth, which must not count: (3, 4) is 5 away, too far for a distance
        // of 5 but close enough for 5.1. The cases tick in order on one agent, so the one that
        // turns him left comes after the one that needs him facing right.
        Variable<SceneObject> At(float x, float y) => new(new SceneObject("Mark") { Position = field.Player.Position + new Vector3(x, y, 9) });
        (BehaviourNode Task, bool Succeeds)[] cases =
        [
            (new IsAlignedVerticallyToTargetTask { Target = At(9, 0.5f) }, true),
            (new IsAlignedVerticallyToTargetTask { Target = At(0, -0.6f) }, false),
            (new IsCloseToTargetTask { target = At(3, 4), distance = new(5) }, false),
            (new IsCloseToTargetTask { target = At(3, 4), distance = new(5.1f) }, true),
            (new IsLookingAtTargetTask { Target = At(0, 0) }, true),
            (new AllInOrder(new LookAtTargetTask { Target = At(-1, 0) }, new IsLookingAtTargetTask { Target = At(0, 0) }), false),
            (new FirstThatWorks(new LookAtTargetTask(), new GoInRangeToTargetTask(), new SetDestinationTransformTask()), false),
            (new FirstThatWorks(new HaveWeaponTask(), new ThereExistWeaponOnWorld(), new ChooseWeaponsOnWorldTask()), false),
        ];

        Assert.Equal(cases.Select(each => each.Succeeds), cases.Select(each => each.Task.Tick(owner) == BehaviourStatus.Success).ToList());
    }

    [Fact]
    public void An_unarmed_basic_enemy_eyes_the_last_weapon_on_the_ground_and_attacks()
    {
        using var field = new Field([], []);
        // The apple is no weapon, so the last weapon is the MP 38 at 50, and the enemy looks to
        // positive X.
        foreach (var (item, x) in new[] { ("Kar98", 0), ("MP 38", 50), ("Apple", 0) })
            new SceneObject(item).At(x, 0).Add<ItemDrop>().Setup(Catalogue.Get<ItemData>(item).CreateStorableItem());
        var enemy = field.Defenders[0];
        var owner = enemy.Object.Get<BehaviourTreeOwner>()!;
        owner.Tree = CombatTrees.BasicEnemyBT;

        owner.StartBehaviour();
        field.Game.Step();

        Assert.Equal(1, enemy.LookDirection.X);
        Assert.Equal(UnitController.ChosenAction.Attack, enemy.Controller!.TheChosenAction);
        Assert.Equal([field.Player], enemy.Controller.Targets);
    }
}
