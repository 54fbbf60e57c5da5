/*
 * Shows an attack on a territory with the main attacker's flag, a battle icon and a button that
 * flies the camera to the battle. Illustrate stores the battle for that button.
 */
namespace KVR.UI;

public sealed class TerritoryAttackedMessageBoxUI : NewsBox<TerritoryAttackedWorldMessage>
{
    public readonly Image flagImage = Flag();
    public readonly Button showButton = Ui.Button("news-show", icon: "eye").Small();

    Battle? _battle;

    public Box Build() => Card(flagImage, Ui.Icon("markers/battle", 52), showButton.OnClick(FlyToBattle));

    protected override void Illustrate(TerritoryAttackedWorldMessage news)
    {
        _battle = news.Battle;
        // With no battle there is nowhere to fly, so the button goes.
        showButton.Visible = _battle is not null;
        ShowDimmedFlag(flagImage, _battle?.GetMainAttacker());
    }

    void FlyToBattle()
    {
        if (_battle is not null)
            Scenes.Find<CameraController>()?.FlyTo(_battle.Position);
    }
}
