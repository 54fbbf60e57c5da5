/*
 * Shows one soldier that a tavern offers, with his upkeep, how long he stays and a button to sign
 * him up. The template builds the widgets, then Setup fills them and binds the button to a
 * question. If the player agrees, the offer goes to the tavern's Recruit, and the box hides itself
 * and has the window check whether anyone is left.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>One soldier on offer in a tavern.</summary>
public sealed class TavernSoldierBoxUI : Component
{
    public static readonly Template<TavernSoldierBoxUI> Template = new("TavernSoldierBox", () =>
    {
        var box = new TavernSoldierBoxUI();
        Column(
            BuildingWidgets.Offer(out box.soldierPresenter, 310),
            Column(
                box.turnToDisappearLabel = Stat("recruit-stays", "sleep"),
                box.populationLabel = Stat("statehouse-population", "population"),
                box.upkeepLabel = Stat("being-upkeep", "gold"),
                Row(Strong("item-worth").Grow(), box.costsRect = CostsAccumulativeRect.Build(1))).Gap(3).Pad(8, 0),
            box.recruitButton = PrimaryButton("recruit", icon: "soldier"))
            .Skinned(Skin.Frame).Pad(8).Size(326, 520).Carrying(box);
        return box;
    });

    public SoldierInfoPresenter soldierPresenter = null!;
    public Label turnToDisappearLabel = null!, populationLabel = null!, upkeepLabel = null!;
    public CostsAccumulativeRect costsRect = null!;
    public Button recruitButton = null!;

    public void Setup(TavernUIControl control, TavernProp prop, SoldierTemplate template)
    {
        var type = template.SoldierData;
        soldierPresenter.Select(type);
        populationLabel.Text = $"{type.population}";
        upkeepLabel.Text = $"{type.upkeep}";

        // Signing up is free: he only asks for his upkeep.
        costsRect.Setup(control.TheCountry, costs: null, colorizeRed: false);
        turnToDisappearLabel.Text = $"{template.RemainingTurnsToDisappear}/{template.HereUntilTurn}";
        // The handler captures this tavern and this offer and joins any already there, so a box is
        // meant to be set up once.
        recruitButton.Clicked += () => Modals.Ask(ModalMsg.NONE, Modals.YN.ApplyCancel, Recruit);

        void Recruit()
        {
            if (prop.Recruit(template))
            {
                Infos.Show(EIShow.TOPTEXT, InfoCode.NONE);
            }
            else
            {
                Log.Error($"Failed to recruit soldier: {type.myName}");
                Errors.Show(EIShow.TOPTEXT, ErrCode.NONE);
            }

            // Runs after success and failure alike, so an offer leaves the list once it has been
            // tried.
            Object.SetActive(false);
            // Has to follow the hiding: CheckEmpty counts active boxes, so the last one would
            // otherwise still count and keep the hint away.
            control.CheckEmpty();
        }
    }
}
