using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A being's combat values as a line of small icons, in columns that stay level down a list.</summary>
public static class StatLine
{
    public static ActorStatInfoPresenter ForSoldier() => Build(withCharisma: false);

    public static ActorStatInfoPresenter ForActor() => Build(withCharisma: true);

    /// <summary>One small icon and its number.</summary>
    public static Label Figure(string icon) => Amount(icon, 18).FontSize(14).MinWidth(46);

    static ActorStatInfoPresenter Build(bool withCharisma)
    {
        var stats = new ActorStatInfoPresenter();
        return Row(
            stats.attackLabel = Figure("attack"),
            stats.defenseLabel = Figure("defense"),
            stats.healthLabel = Figure("health"),
            stats.critChanceLabel = Figure("critical"),
            stats.charismaLabel = withCharisma ? Figure("charisma") : null).Gap(6).Justify(0).Object.Add(stats);
    }
}
