/*
 * Moves gold between the player, the bank and the country that owns it. Build makes the widgets,
 * OnCreate wires the three buttons, and Fill stores the bank, player and country from the building
 * event. Each button goes through Transfer, which checks the typed amount, runs the button's move,
 * clears the field and refreshes the balances. Before Fill, Transfer finds no bank and returns, so
 * the still empty mapActor and _country are not used.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The bank's counter, where the player deposits, withdraws, or donates to the bank's country.</summary>
public sealed class UI_BankControl : BuildingWindow
{
    public Label myDepositsLabel = null!, countryDepositsLabel = null!;
    public TextField inputField = null!;
    public Button depositButton = null!, withdrawButton = null!, donateButton = null!;

    MapActor mapActor = null!;
    Country _country = null!;
    BankProp? _bankProp;

    public static Canvas Build()
    {
        var bank = new UI_BankControl();
        return Window("bank-title", width: 540,
            BuildingWidgets.Postcard("bank", 400, 190),
            Row(Balance("lock", bank.myDepositsLabel = Heading()), Balance("gold", bank.countryDepositsLabel = Heading())),
            Caption("bank-about").Centred(),
            // A field of digits only would read "-50" as 50.
            bank.inputField = TextField("bank-amount", maxLength: 24),
            Row(
                bank.donateButton = Button("bank-donate"),
                bank.withdrawButton = Button("bank-withdraw"),
                bank.depositButton = PrimaryButton("bank-deposit")))
            .Carrying(bank);

        static Box Balance(string icon, Label label) => Well(Row(Icon(icon, 30), label).Centred());
    }

    public void SetTexts()
    {
        if (_bankProp is null)
            return;

        myDepositsLabel.Text = $"Deposit: {_bankProp.Bank.GetDeposit(mapActor)}";
        countryDepositsLabel.Text = $"Country: {_country.Gold.Value}";
    }

    protected override void OnCreate()
    {
        // The limit is passed as a function so that it is read at the click: the player's gold for
        // deposits and gifts, his deposit for withdrawals.
        depositButton.Clicked += () => Transfer(_ => mapActor.Gold.Value, (bank, amount) => bank.Deposit(mapActor, amount));
        withdrawButton.Clicked += () => Transfer(bank => bank.GetDeposit(mapActor), (bank, amount) => bank.Withdraw(mapActor, amount));
        donateButton.Clicked += () => Transfer(_ => mapActor.Gold.Value, (_, amount) => Donate(amount));
    }

    protected override void Fill(PropertyInteraction.InteractionArgs e)
    {
        (_bankProp, mapActor, _country) = (e.property?.As<BankProp>(), Get.Player, e.propertyOwner);

        // A gift to oneself would move nothing.
        donateButton.Interactable = mapActor != _country;
        SetTexts();
        IsLoaded = true;
    }

    void Transfer(Func<Bank, int> available, Action<Bank, int> move)
    {
        // The bank is checked first because the limit may need it. With 100 available, 1 to 100
        // pass; "-50", "0", "101", an empty field or a number too large for an int changes nothing
        // and leaves the text as typed.
        if (_bankProp?.Bank is not { } bank || !int.TryParse(inputField.Text, out var amount) || amount < 1 || amount > available(bank))
            return;

        move(bank, amount);
        inputField.Text = "";
        SetTexts();
    }

    /// <summary>
    /// Transfer has already checked that the player holds the amount, so it is not checked again;
    /// his deposit is not touched.
    /// </summary>
    void Donate(int amount)
    {
        mapActor.Gold.Remove(amount);
        _country.Gold.Add(amount);
    }
}
