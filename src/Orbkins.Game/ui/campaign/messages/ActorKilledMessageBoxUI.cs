/*
 * Shows a death as the actor's flag beside a skull; the flag is hidden unless the actor was a
 * country.
 */
namespace KVR.UI;

public sealed class ActorKilledMessageBoxUI : NewsBox<ActorKilledWorldMessage>
{
    public readonly Image flagImage = Flag();

    public Box Build() => Card(flagImage, Ui.Icon("skull", 52));

    protected override void Illustrate(ActorKilledWorldMessage news) => ShowDimmedFlag(flagImage, news.DeadActor);
}
