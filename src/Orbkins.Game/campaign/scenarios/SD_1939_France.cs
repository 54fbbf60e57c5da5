/*
 * Gives a nation the wartime start with one panzer, a general in t183, garrisons in six
 * territories and eight buildings in its capital.
 */
namespace KVR.Campaign;

public class SD_1939_France : WartimeStartData
{
    protected override void GiveSoldiers() => GivePanzers(1);

    protected override void GiveGenerals() => AppointGenerals("t183");

    protected override void AddGarrison() => PostGarrisons("t179", "t949", "t960", "t173", "t175", "t174");

    /// <summary>
    /// If the capital is not among the nation's territories on the map, Build receives null and
    /// builds nothing.
    /// </summary>
    protected override void BuildProperties() =>
        Build(OnMap(content.territories).FirstOrDefault(territory => territory.Uuid == content.capitalCityTerritory),
            randomPosition: true,
            PropertyType.House, PropertyType.Shop, PropertyType.ResearchCenter, PropertyType.TankFactory,
            PropertyType.MilitaryBase, PropertyType.Barracks, PropertyType.MilitaryAcademy, PropertyType.SteelMill);
}
