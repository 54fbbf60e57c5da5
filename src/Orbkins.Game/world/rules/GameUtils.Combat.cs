namespace KVR.World;

public static partial class GameUtils
{
    const float CriticalNumberSize = 1.5f;
    static readonly Vector3 FactorNumberOffset = new(-2.5f, 0, 0);

    /// <summary>Shows the damage, and beside it the factor of a resistance or else of a weakness.</summary>
    public static void ShowDamageNumbersOnTakeDamage(Unit? unit, Vector3 middlePoint, float netDamage, DamageType damageType, bool isCritical)
    {
        var assets = Get.Assets;
        var number = ShowNumber(assets.takeDamageTextTemplate, middlePoint, netDamage);
        if (isCritical)
        {
            ShowNumber(assets.criticalTextDamageTextTemplate, middlePoint, null);
            number?.Bold = true;
            number?.Size *= CriticalNumberSize;
        }
        if (unit == null)
            return;

        float resistance = unit.DamageReceiver.GetResistance01(damageType);
        float weakness = unit.DamageReceiver.GetWeakness01(damageType);
        if (resistance > 0)
            ShowNumber(assets.resistDamageTextTemplate, middlePoint + FactorNumberOffset, netDamage)?.TopText = $"x{1 - resistance:0.0}";
        else if (weakness > 0)
            ShowNumber(assets.weaknessDamageTextTemplate, middlePoint + FactorNumberOffset, netDamage)?.TopText = $"x{1 + weakness:0.0}";
    }

    public static void ShowDamageNumbersOnHeal(Vector3 middlePoint, float healAmount)
    {
        var number = ShowNumber(Get.Assets.takeDamageTextTemplate, middlePoint, healAmount);
        number?.Color = Color.Green;
        number?.TopText = $"+{healAmount:0.0}";
    }

    /// <summary>What a unit regains by sleeping through its turn. Never negative, however low its defense.</summary>
    public static int CalculateHealAmount(Unit unit) => CalculateHealAmount(unit.Stats);

    public static int CalculateHealAmount(StatsHandler stats) =>
        Math.Max(0, (int)MathF.Min(stats.GetHealthMaxValue() - stats.GetHealthValue(), stats.GetDefenseValue() / 10 + 1));

    /// <summary>The player's share of the power on the field; a half when neither side has any.</summary>
    public static float GetPowerNormalized(float playerPower, float enemyPower) =>
        playerPower + enemyPower == 0 ? 0.5f : playerPower / (playerPower + enemyPower);

    public static float AttackSpeedToSecond(float attackSpeed) => attackSpeed;

    /// <param name="rotateDependingOnMap">Whether the new object turns to face the middle of the field.</param>
    public static SceneObject SpawnOnCombatMap(Template template, Vector3 position, Vector3 scale, SceneObject? parent, bool rotateDependingOnMap)
    {
        var spawned = template.Spawn(parent, position, Vector3.Zero);
        spawned.LocalScale = scale;
        if (rotateDependingOnMap)
            spawned.RotateAccordingToCombatMap();
        return spawned;
    }

    /// <summary>Makes an item; a buildable one is also placed, facing left.</summary>
    public static (ItemBase Item, SceneObject? Building) SpawnItem(ItemData data, Vector3 position)
    {
        var item = data.CreateStorableItem();
        return (item, data.IsBuildable ? item.Cast<BuildingItem>()?.SpawnBuildTemplate(position, -Vector3.UnitX) : null);
    }

    public static List<ItemBase> GetPlayableCards(Inventory inventory) =>
        [.. inventory.GetItemsNullRemoved().OfType<ItemBase>().Where(item => item.IsPlayable())];

    static FloatingNumber? ShowNumber(Template? template, Vector3 position, float? value)
    {
        var number = template?.Spawn(null, position).Get<FloatingNumber>();
        number?.Number = value;
        return number;
    }
}
