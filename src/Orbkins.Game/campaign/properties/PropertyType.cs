/*
 * Tells the kinds of building apart and picks each one's behaviour from the factory; the numbers
 * are written out, so adding or moving a member leaves the others' values alone.
 */
namespace KVR.Campaign;

public enum PropertyType
{
    None = 0,
    House = 1,
    Shop = 2,
    OilRefinery = 3,
    Bank = 5,
    Barracks = 6,
    ResearchCenter = 7,
    TankFactory = 8,
    PlaneFactory = 9,
    Jail = 10,
    Hospital = 11,
    DiplomacyCenter = 12,
    Statehouse = 13,
    GoldMine = 14,
    MilitaryBase = 15,
    SteelMill = 19,
    PostOffice = 20,
    IronMine = 22,
    CoalMine = 23,
    MilitaryAcademy = 24,
    Tavern = 25,
    Seaport = 26,
    AppleFarm = 27,
}
