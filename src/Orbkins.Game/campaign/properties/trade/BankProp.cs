/*
 * Gives a building its own bank and saves it by depositors' uuids; loading puts a new Bank in
 * place, so don't hold on to the old one.
 */
namespace KVR.Campaign;

public class BankProp : PropertyFunctionality, IKeepsActors
{
    public override PropertyType MyType => PropertyType.Bank;
    public Bank Bank { get; private set; } = new();

    public void Forget(MapActor actor) => Bank.Deposits.Remove(actor);

    public override byte[] Serialize() => SaveJson.Write(BankSerializable.Serialize(Bank));

    public override void Deserialize(byte[] data) => Bank = SaveJson.Read<BankSerializable>(data).Deserialize();
}
