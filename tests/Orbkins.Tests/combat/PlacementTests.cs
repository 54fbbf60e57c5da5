/*
 * Checks where units stand, what the camera shows and which units a target shape, flag set or
 * click takes in. Field draws up the armies, and the tests read positions, ask CombatUtils and
 * UseOn directly, or go through TargetUnitPicker by code or by mouse. Units are told by their
 * index in enlisting order, leader first; they fill columns of four from the front, which explains
 * the expected index lists.
 */
using KVR.Dev;
using Modal = KVR.Items.Effects.IPerformEffect.Modal;

namespace KVR.Tests.Combat;

public class PlacementTests
{
    [Fact]
    public void Armies_stand_in_lines_of_four_behind_their_leaders_and_face_each_other()
    {
        using var field = new Field(Field.Riflemen(5), Field.Riflemen(3), direction: 0);

        // Six attackers make a column of four and one of two, the latter centred at 4 and -4.
        // Heights are relative to the ground's centre.
        Assert.Equal([(17, 12), (20, 4), (20, -4), (17, -12), (34, 4), (34, -4)], field.Attackers.Select(Place));
        Assert.Equal([(-20, 12), (-20, 4), (-20, -4), (-20, -12)], field.Defenders.Select(Place));
        Assert.Same(field.Player, field.Attackers[0]);
        Assert.All(field.Combat.GetUnits(), unit => Assert.Equal(-unit.Location, unit.LookDirection.X));
        Assert.All(field.Combat.GetUnits(), unit => Assert.Equal(unit.Team == Team.Attackers, unit.IsPlayerController()));

        static (float, float) Place(Unit unit) => (unit.Position.X, unit.Position.Y - Get.Ground.Center.Y);
    }

    [Fact]
    public void A_defending_player_commands_only_himself_and_the_camera_reaches_the_last_of_a_large_army()
    {
        using var field = new Field([], Field.Riflemen(60), playerDefends: true);

        Assert.Equal([field.Player], field.Combat.GetUnits().Where(unit => unit.IsPlayerController()));
        // The box must reach 8 beyond the last man, not just to his middle.
        Assert.True(Get.LM.ConfineArea.Box.Contains(field.Defenders[^1].Position.XY() + Vector2.UnitX * 8));
    }

    /// <summary>
    /// The army sizes leave out the leader: 12 riflemen make 13 units, all seen. With 3 against 60,
    /// the small side's 4 are whole and the other shows 28, seven columns of four; with 60 on both
    /// sides each shows four columns.
    /// </summary>
    [Theory]
    [InlineData(12, 12, 13, 13)]
    [InlineData(3, 60, 4, 28)]
    [InlineData(60, 60, 16, 16)]
    public void The_camera_opens_on_whole_armies_and_else_on_the_front_columns_of_each(int attackers, int defenders, int seenAttackers, int seenDefenders)
    {
        using var field = new Field(Field.Riflemen(attackers), Field.Riflemen(defenders));
        var view = Camera.Main!.View;

        // A unit is seen when its body is inside the view; the leader stands first in its side's lines.
        static int Seen(List<Unit> side, Rect view) => side.TakeWhile(unit => view.Contains(unit.Position.XY() - Vector2.UnitX * 5) && view.Contains(unit.Position.XY() + Vector2.UnitX * 5)).Count();
        Assert.Equal((seenAttackers, seenDefenders), (Seen(field.Attackers, view), Seen(field.Defenders, view)));
    }

    [Fact]
    public void Shapes_shift_back_into_the_grid_and_leave_out_the_dead()
    {
        using var field = new Field([], Field.Riflemen(5));
        // The grid holds 0 to 3 in the first column and 4 and 5 in the second, with 2 now dead.
        // Three rows from unit 3 would run past the end, so Rect3x1 moves back to rows 1 to 3 and
        // covers 1 and 3. Rect2x2 on 4 moves back one column and covers 0, 1, 4 and 5.
        Field.Kill(field.Defenders[2]);
        (Modal Shape, int Picked, int[] Covered)[] cases =
        [
            (Modal.Single, 2, [2]), (Modal.Rect2x1, 0, [0, 1]), (Modal.Rect3x1, 3, [1, 3]), (Modal.Rect2x2, 3, [3]),
            (Modal.Rect2x2, 4, [0, 1, 4, 5]), (Modal.Rect3x3, 1, [1, 3, 5]), (Modal.Row, 5, [1, 5]),
            (Modal.Column, 3, [0, 1, 3]), (Modal.All, 5, [0, 1, 3, 4, 5]),
        ];

        Assert.All(cases, each => Assert.Equal(
            each.Covered,
            CombatUtils.GetTargetsForModal(field.Defenders[each.Picked], field.Combat.GetUnitsByCoords(Team.Defenders), each.Shape)
                .Select(unit => field.Defenders.IndexOf(unit))));
    }

    [Fact]
    public void Target_flags_add_sides_and_strike_out_kinds()
    {
        using var field = new Field(["Panzer", "Rifleman"], ["Panzer", "Stuka"]);
        var (ours, theirs) = (field.Attackers, field.Defenders);
        Field.Kill(theirs[1]);

        // Orbkins strikes out the Panzer, Planes the Stuka. The second argument leaves out the
        // dead when true, so the killed Panzer is in the second list but not in the third.
        Assert.Equal([ours[0], ours[2]], (UseOn.Self | UseOn.Friendly | UseOn.Orbkins).GetTargets(field.Player, true));
        Assert.Equal([theirs[0], theirs[1]], (UseOn.Enemy | UseOn.Planes).GetTargets(field.Player, false));
        Assert.Equal([theirs[0], theirs[2]], UseOn.Enemy.GetTargets(field.Player, true));
    }

    [Fact]
    public void A_click_finds_the_living_target_under_a_corpse()
    {
        using var field = new Field([], Field.Riflemen(2));
        using var driver = new Driver();
        var target = field.Defenders[1];
        // The leader and the other rifleman die and are laid on the target's spot, so three bodies
        // lie under the click.
        foreach (var corpse in field.Defenders.Where(unit => unit != target))
        {
            Field.Kill(corpse);
            corpse.Object.Position = target.Position;
        }
        field.Combat.SetState(CombatManager.State.Fighting);
        field.Player.Controller!.ChooseAttack();
        driver.Until(() => Scenes.Find<TargetUnitPicker>()!.IsActive);

        // His own unit is no target for the attack, so this click must not settle the choice.
        driver.Click(field.Player.Object);
        Assert.False(field.Player.Controller.IsTargetsAcquired);
        driver.Click(Target.World(target.Position.XY() + Vector2.UnitY * 2));
        Assert.Equal([target], field.Player.Controller.Targets);
    }

    [Fact]
    public void A_shape_outlines_what_it_covers_until_it_is_applied()
    {
        using var field = new Field([], ["Rifleman", "Panzer", "Rifleman"]);
        var (rifleman, tank) = (field.Defenders[1], field.Defenders[2]);
        field.Player.Performer.PerformEffect = new OrbkinCrowdEffect();
        HashSet<Unit> outlined = [];
        foreach (var unit in field.Defenders)
        {
            unit.OnHighlighted += type => _ = type.HasFlag(HighlightType.OUTLINE) && outlined.Add(unit);
            unit.OnUnhighlighted += type => _ = type.HasFlag(HighlightType.OUTLINE) && outlined.Remove(unit);
        }
        var picker = Scenes.Find<TargetUnitPicker>()!;
        // One MoveNext by hand runs the routine up to its first wait, which is enough to open the
        // picker without stepping the game.
        field.Player.Controller!.AcquireTargetsCoroutine().MoveNext();

        picker.Pick(rifleman);
        Assert.DoesNotContain(tank, picker.PickableTargets);
        Assert.Contains(tank, outlined);
        picker.CompleteMultiTargetSelection();

        Assert.Equal([rifleman, tank], field.Player.Controller.Targets);
        Assert.Empty(outlined);
    }

    sealed class OrbkinCrowdEffect : CrowdVehicleHitEffect
    {
        /// <summary>
        /// With Orbkins set the tank cannot be picked, yet the shape around the rifleman still
        /// covers it.
        /// </summary>
        public override UseOn UseOnType => UseOn.Enemy | UseOn.Orbkins;
    }

    [Fact]
    public void The_developers_test_combat_draws_up_both_teams()
    {
        using var game = new TestGame();
        Get.Assets.combatDebugData.Init();
        game.Settle();

        // Counts the living units that are also active in the scene, which is why the game has to
        // settle first.
        Assert.Equal(14, Get.Combat.GetUnitsAliveAll().Count(unit => unit.Object.ActiveInTree));
        Assert.True(Get.Combat.IsDebug);
        Assert.True(Get.PlayerUnit.ItemHolder!.IsHoldingWeapon());
        Assert.True(Get.Assets.testSoldier.Spawn().ItemHolder!.IsHoldingWeapon());
    }
}
