/*
 * Checks weapons, vehicles, bullets, turrets and flags in a bare scene, without a full combat
 * around them. Each test first calls Range, which starts a game, empties its scene and puts the
 * combat tools in; Spawn and Lob then place units and bullets, and Flying tells which bullets are
 * still under way. Tests share the running game through statics such as BulletObjectPool.Instance
 * and Scenes, so Range has to come before their use, and frames pass as a test calls Step or
 * Until.
 */
namespace KVR.Tests.Combat;

public class ArmsTests
{
    static readonly Vector3 Origin = Vector3.Zero;

    /// <summary>
    /// A frame of 1 s can jump over a whole clip, and the hit inside must still count once, as it
    /// does at a sixtieth of a second.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1f)]
    public void Every_weapon_and_vehicle_attacks_exactly_once(float frameSeconds)
    {
        using var game = Range();
        List<Func<Action, IEnumerator>> attacks =
        [
            .. Catalogue.All<ItemData>().Select(data => data.CreateStorableItem()).OfType<WeaponItem>()
                .Select(item => (Func<Action, IEnumerator>)item.SpawnEquipTemplate(new SceneObject("Hand"))!.Object.Get<WeaponView>()!.DoAttack),
            .. Catalogue.All<SoldierData>().Where(data => data.isVehicle)
                .Select(data => (Func<Action, IEnumerator>)Spawn(data.AssetName, 0, 1).Object.Get<VehicleView>()!.DoAttack),
        ];
        game.Step();

        var hits = new int[attacks.Count];
        // ToList starts the attacks here; a lazy Select would not start them until the asserts
        // read it, after the frames have run. Each callback captures its own i and counts in its
        // own slot.
        var routines = attacks.Select((attack, i) => BulletObjectPool.Instance.StartRoutine(attack(() => hits[i]++))).ToList();
        game.Step((int)(4 / frameSeconds), frameSeconds);

        // Assert.All passes on an empty list, so this keeps an empty catalogue from passing the
        // test.
        Assert.True(attacks.Count > 30);
        Assert.All(hits, count => Assert.Equal(1, count));
        Assert.All(routines, routine => Assert.True(routine.IsDone));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>A shot that began inside its owner would hit him; a long clip would hold the turn up.</summary>
    [Fact]
    public void Every_weapon_and_vehicle_fires_from_outside_its_owner_in_a_short_clip()
    {
        using var game = Range();
        var rifleman = Spawn("Rifleman", 0, 1);
        game.Step();
        // The hand weapons hang from this one rifleman's hand and are measured against his circle;
        // a vehicle is measured against its own box.
        var (body, hand) = (rifleman.Object.Get<CircleShape>()!, rifleman.ItemHolder!.primaryItemSpawnParent!);
        List<(string Name, MuzzlePoints Muzzles, Shape Owner, Animator Animator)> arms =
        [
            .. Catalogue.All<ItemData>().Select(data => data.CreateStorableItem()).OfType<WeaponItem>()
                .Select(item => item.SpawnEquipTemplate(hand)!.Object)
                .Select(weapon => (weapon.Name, weapon.Get<MuzzlePoints>()!, (Shape)body, weapon.Get<Animator>()!)),
            .. Catalogue.All<SoldierData>().Where(data => data.isVehicle).Select(data => Spawn(data.AssetName, 0, 1).Object)
                .Select(vehicle => (vehicle.Name, vehicle.Get<MuzzlePoints>()!, (Shape)vehicle.Get<BoxShape>()!, vehicle.Get<Animator>()!)),
        ];
        game.Step();

        foreach (var (name, muzzles, owner, animator) in arms)
        {
            // A bomber's bay is under its belly, and opens only over the enemy, far from the plane's place on the ground.
            foreach (var muzzle in muzzles.Points.Where(point => point.Name != "bay"))
                Assert.False(owner.Contains(muzzle.Position.XY()), $"{name} fires from inside.");
            // The trigger needs a frame to act, so Current is read after the step. Planes, told by
            // their FighterPlaneAnimations, may take longer than half a second.
            animator.SetTrigger(AttackCue.AttackHash);
            game.Step();
            var flies = animator.Object.Get<FighterPlaneAnimations>() != null;
            Assert.True(flies || animator.Current!.Seconds < 0.5f, $"{name} takes {animator.Current?.Seconds} s to attack.");
        }
        Assert.True(arms.Count > 30);
    }

    /// <summary>
    /// With no ground there is nothing to clamp against, and (3, -4) lies 5 from the origin, well
    /// inside the range of 20.
    /// </summary>
    [Fact]
    public void A_lobbed_weapon_over_no_ground_keeps_its_aim()
    {
        using var game = Range();
        var adjuster = new SceneObject("Aim").Add<ProjectileAdjuster>();
        adjuster.Setup(range: 20);
        adjuster.SetLocation(new Vector3(3, -4, 0));

        Assert.Null(Get.Ground);
        Assert.Equal(new Vector3(3, -4, 0), adjuster.ClampRange());
        game.Step();
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The bare Animator has no clip that would call ANIMATION_OnAttack, so DoAttack has to end by
    /// itself, running the callback once and logging one error. The call by hand afterwards acts as
    /// a late event and must not hurt again.
    /// </summary>
    [Fact]
    public void An_attack_whose_animation_never_fires_is_given_up_and_hurts_once()
    {
        using var game = Range();
        var weapon = new SceneObject("Dud").Add<Animator>().Object.Add<WeaponView>();
        var hits = 0;
        var attack = weapon.StartRoutine(weapon.DoAttack(() => hits++));
        game.Until(() => attack.IsDone);
        weapon.ANIMATION_OnAttack();

        Assert.Equal(1, hits);
        Assert.Single(game.Log.Errors);
    }

    [Fact]
    public void A_tank_shot_shakes_the_picture_for_a_moment()
    {
        using var game = Range();
        new SceneObject("Camera").Add<Camera>();
        new SceneObject("Landmark").Add(new SpriteRenderer("markers/weapon-crate"));
        // The tank stands 500 from the landmark, so a change in the picture comes from the shake
        // and not from the tank.
        var tank = Spawn("Panzer", 500, 1).Object.Get<VehicleView>()!;
        game.Step();
        var still = Frame.Capture().EncodePng();

        var fired = false;
        tank.StartRoutine(tank.DoAttack(() => fired = true));
        game.Until(() => fired);
        game.Step();
        Assert.NotEqual(still, Frame.Capture().EncodePng());
        game.Step(30);
        Assert.Equal(still, Frame.Capture().EncodePng());
    }

    /// <summary>
    /// The shot flies towards negative X, as the unit faces. The second call comes 8 frames after
    /// the first, within the cooldown, so no bullet is flying another 8 frames later; 28 frames
    /// after that call the weapon is ready again.
    /// </summary>
    [Fact]
    public void A_real_time_weapon_cools_down_and_fires_the_way_it_faces()
    {
        using var game = Range();
        var unit = Spawn("Rifleman", 0, -1);
        game.Step(40);
        Assert.True(unit.ItemHolder!.TryGetMyWeapon(out var weapon));

        weapon.DoAttack_Realistic();
        game.Step(8);
        Assert.True(Assert.Single(Flying()).Body.Velocity.X < 0);
        Assert.All(ParticlePoolSystem.Instance.Object.Children.Where(effect => effect.ActiveSelf), effect => Assert.Equal(180, effect.LocalAngles.X));

        weapon.DoAttack_Realistic();
        game.Step(8);
        Assert.Empty(Flying());
        game.Step(20);
        Assert.True(weapon.CanAttack_Realistic());
    }

    /// <summary>
    /// The two riflemen are spawned alike but for place and facing. The shell passes the one at 12,
    /// who faces as the tank does, and stops near the one at 30; contact alone takes no health.
    /// </summary>
    [Fact]
    public void A_shell_passes_comrades_and_ends_at_the_first_enemy_without_hurting_him()
    {
        using var game = Range();
        var tank = Spawn("Mark V", 0, 1).Object.Get<VehicleView>()!;
        Spawn("Rifleman", 12, 1);
        var enemy = Spawn("Rifleman", 30, -1);
        game.Step();
        tank.FireBullets();
        var shell = Assert.Single(Flying());
        game.Until(() => !shell.IsRunning);

        Assert.InRange(shell.Object.Position.X, 27, 31);
        Assert.True(enemy.DamageReceiver.IsFullHealth());
    }

    /// <summary>
    /// Were the second Release to put the bullet into the pool again, two of the 11 later shots
    /// would share it and only 10 would be flying.
    /// </summary>
    [Fact]
    public void A_bullet_released_twice_serves_only_one_shot()
    {
        using var game = Range();
        var (pool, round) = (BulletObjectPool.Instance, Catalogue.Get<BulletData>("Round"));
        pool.Spawn(round, Origin, Origin, 10, Origin);
        var bullet = Assert.Single(Flying());
        pool.Release(round, bullet);
        pool.Release(round, bullet);
        for (var i = 0; i < 11; i++)
            pool.Spawn(round, Origin, Origin, 10, Origin);

        Assert.Equal(11, Flying().Count);
    }

    /// <summary>
    /// The target is the same in both cases, so the sign of the sideways speed comes from the
    /// facing alone.
    /// </summary>
    [Theory]
    [InlineData(0, 3.2f)]
    [InlineData(180, -3.2f)]
    public void A_projectile_is_lobbed_the_way_it_faces(float facing, float speedX)
    {
        using var game = Range();
        var bullet = Lob(new ProjectileExplosiveEffect(), facing, new Vector3(4, 3, 0));
        bullet.Data!.Effect!.OnFixedUpdate(bullet, runOnce: true);

        Assert.Equal(speedX, bullet.Body.Velocity.X, 3);
        Assert.Equal(7.9f, bullet.Body.Velocity.Y, 3);
    }

    [Fact]
    public void A_grenade_comes_to_rest_at_its_aim_point()
    {
        using var game = Range();
        var grenade = Lob(new ProjectileGrenadeExplosiveEffect(), 0, new Vector3(8, 0, 0));
        game.Step(180);

        Assert.True(grenade.IsRunning);
        Assert.InRange(Vector3.Distance(grenade.Object.Position, new Vector3(8, 0, 0)), 0, 1);
    }

    [Fact]
    public void A_plane_shot_on_its_way_home_lies_burnt_at_its_place()
    {
        using var game = Range();
        var unit = Spawn("Spitfire", 0, 1);
        var plane = unit.Object.Get<VehicleView>()!;
        game.Step();
        var attack = plane.StartRoutine(plane.DoAttack(null));
        game.Until(() => attack.IsDone);
        // The hit comes as soon as the attack routine ends. Its number must show within two
        // frames, and 120 frames later the picture itself, not just the unit, must be at Origin.
        unit.DamageReceiver.TakeDamage(DamageType.Firearm, 9999, 0);
        game.Step(2);
        Assert.NotEmpty(Scenes.FindAll<FloatingNumber>());
        game.Step(120);

        Assert.Equal(Origin, plane.spriteRenderers[0].Object.Position);
        Assert.Same(Get.Assets.vehicleDestroyedMaterial, plane.spriteRenderers[0].Material);
        Assert.Empty(Scenes.FindAll<FloatingNumber>());
    }

    [Fact]
    public void A_turret_is_built_point_by_point_shoots_what_is_ahead_and_leaves_rubble()
    {
        using var game = Range();
        var item = (BuildingItem)new ItemData
        {
            itemTag = ItemData.Tag.Buildable,
            buildTemplate = new("Turret", () => WeaponTemplates.Weapon("bren-gun").Add<BuildingHealth>().Object.Add<TurretShooter>().Object),
            performEffect = Catalogue.Get<PerformEffect>("One Shot"),
            itemAttrib = new TurretBuildingItemAttrib
            {
                weaponStats = { attack = 1 },
                shouldSpawnRubble = true,
                defensiveStatsSerializable = { healthMax = 4 },
            },
        }.CreateStorableItem();
        var (ahead, behind) = (Spawn("Rifleman", -9, 1), Spawn("Rifleman", 9, 1));
        item.SpawnConstructionGhostTemplate(Origin, -Vector3.UnitX);

        // After 170 frames the building is not up yet and has hurt nobody; 60 more let it finish
        // and shoot along negative X, at the man at -9 and not the one at 9.
        game.Step(170);
        Assert.Null(Scenes.Find<BuildingSpawn>());
        Assert.True(ahead.DamageReceiver.IsFullHealth());
        game.Step(60);
        Assert.Equal((false, true), (ahead.DamageReceiver.IsFullHealth(), behind.DamageReceiver.IsFullHealth()));

        Scenes.Find<BuildingSpawn>()!.Object.Get<BuildingHealth>()!.Damageable.TakeDamage(DamageType.Explosive, 99, 0);
        Assert.NotNull(Scenes.Find<BuildingRubble>());
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Two defenders stand at the flag in both cases: two attackers only match them, three
    /// outnumber them and take it within 70 frames.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_flag_falls_only_when_its_guards_are_outnumbered(int enemies, bool falls)
    {
        using var game = Range();
        var flag = new SceneObject("Flag").Add(new FlagCapture { flagTeam = Team.Defenders, captureProgressMax = 1 });
        for (var i = 0; i < 2 + enemies; i++)
            Spawn("Rifleman", 0, 1).Team = i < 2 ? Team.Defenders : Team.Attackers;
        game.Step(70);

        Assert.Equal(falls, flag.isCaptured);
    }

    /// <summary>
    /// The tools go in after the clear, which would otherwise take them away too.
    /// </summary>
    static TestGame Range()
    {
        var game = new TestGame();
        Scenes.Clear();
        ArmsTools.AddTo(new SceneObject("Tools"));
        return game;
    }

    /// <summary>
    /// Facing is 1 or -1 and becomes the X of the look direction. No AI is assigned, so the test
    /// itself gives the orders.
    /// </summary>
    static Unit Spawn(string soldier, float x, int facing) => CombatUtils.SpawnUnit(
        Catalogue.Get<SoldierData>(soldier).CreateSoldier(Catalogue.Get<CountryData>("France"), null),
        new Vector3(x, 0, 0), Vector3.UnitX * facing, null, isPlayer: false, assignAI: false, rotateDependingOnMap: false);

    /// <summary>
    /// Facing is an angle in degrees about the Y axis, so 180 turns the shot to negative X. Nothing
    /// else may be flying, or Single fails.
    /// </summary>
    static Bullet Lob(BulletEffect effect, float facing, Vector3 target)
    {
        var data = new ExplosiveBulletData { effect = effect, templateObject = GameTemplates.Get("bullets/bomb") };
        BulletObjectPool.Instance.Spawn(data, Origin, new Vector3(0, facing, 0), 10, target);
        return Assert.Single(Flying());
    }

    static List<Bullet> Flying() => Scenes.FindAll<Bullet>().FindAll(bullet => bullet.IsRunning);
}
