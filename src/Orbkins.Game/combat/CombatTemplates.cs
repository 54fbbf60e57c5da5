namespace KVR.Combat;

/// <summary>The objects that every combat is made of.</summary>
public static class CombatTemplates
{
    /// <summary>An orbkin that can be clicked and can hold things.</summary>
    public static Template Unit { get; } = new("Unit", BuildUnit);

    /// <summary>What turns a land into a battlefield.</summary>
    public static Template Tools { get; } = new("CombatTools", BuildTools);

    /// <summary>A bank of gas that lies to the right of its origin, over the first lines of an army.</summary>
    public static SceneObject BuildToxicGas()
    {
        var cloud = new SceneObject("ToxicGas");
        new SceneObject("Puffs", cloud).At(12, 9).Add(new ParticleSystem
        {
            Sprite = Sprite.Load("effects/puff"),
            Color = Color.FromHex("#e4ec7a").WithAlpha(0.36f),
            Burst = 14,
            Rate = 9,
            Loops = true,
            Area = new Vector2(40, 26),
            Lifetime = (2.5f, 4),
            Speed = (0.5f, 1.5f),
            Size = (4, 7),
            Growth = 1.9f,
            Spin = (-12, 12),
        });
        return cloud;
    }

    static SceneObject BuildUnit()
    {
        var root = new SceneObject("Unit") { Layer = Layers.Named("Entity") };
        root.Add<Unit>();
        root.Add(new CircleShape { Radius = OrbkinDrawing.Radius, Offset = new Vector2(0, OrbkinDrawing.Radius) });
        var visual = OrbkinDrawing.Build(root);
        WalkParticle.AddTo(visual);
        root.Add(new UnitItemHolder { primaryItemSpawnParent = visual.weaponContainer });
        return root;
    }

    static SceneObject BuildTools()
    {
        var tools = new SceneObject("CombatTools");
        tools.Add<CombatManager>();
        tools.Add<CombatBlackboard>();
        tools.Add<TargetUnitPicker>();
        tools.Add<CombatStationsLocalListener>();
        tools.Add<CombatFraming>();
        ArmsTools.AddTo(tools);
        return tools;
    }
}
