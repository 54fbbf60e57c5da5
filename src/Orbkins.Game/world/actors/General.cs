namespace KVR.World;

public sealed record GeneralRecord(ActorRecord Actor, string? OwnerUuid, int Upkeep, int PortraitIndex);

/// <summary>A map actor who serves a country for a wage.</summary>
public class General : MapActor
{
    /// <summary>Far beyond any wage that is asked, and low enough for a country's accounts to add up.</summary>
    public const int HighestUpkeep = 1_000_000;

    public string? OwnerUuid;

    /// <summary>The gold the owner pays every turn.</summary>
    public int Upkeep { get; set; }
    public int PortraitIndex { get; set; }
    public Country? Owner { get; private set; }

    /// <param name="campaignId">The id of a loaded general; -1 gives a new one the next place in the register.</param>
    public General(CampaignService? register, Country? owner, Country? nationality, Territory? territory, string? myUuid, int campaignId)
    {
        Name = "General";
        Uuid = myUuid ?? uuid.GenerateRandomString();
        Id = campaignId;
        SetOwner(owner);
        MoveEnterTerritory(territory);
        SetCountry(nationality);
        if (register == null)
            return;

        if (campaignId < 0)
        {
            register.AddMapActor(this);
            Id = register.MapActorsLookup.Count - 1;
        }
        else
        {
            // Ids outlive deaths, so one may lie past the end of the list.
            register.InsertMapActor(this, Math.Min(campaignId, register.MapActorsLookup.Count));
        }
    }

    /// <summary>Makes a general of a country's leader, with its weapon and hat, in the service of another.</summary>
    public static General? CountryToGeneral(Country? country, CampaignService? register, Country? owner, Territory? territory)
    {
        if (country == null)
            return null;

        var general = new General(register, owner, country, territory, null, country.Id);
        general.SetName($"General {country.Name}");
        general.SetCountry(owner);
        general.Equipments.EquipItem(country.Equipments.PrimaryItem, Equipments.ItemEquipTag.None);
        general.Equipments.EquipDress(country.Equipments.Hat, Equipments.ItemEquipTag.None);
        return general;
    }

    public void SetOwner(Country? owner)
    {
        Owner = owner;
        OwnerUuid = owner?.Uuid;
        owner?.AddGeneral(this);
    }

    public Sprite? GetPortrait() => GetPortrait(PortraitIndex);

    public static Sprite? GetPortrait(int index) =>
        Get.CM != null && AssetBank.GetAllGeneralPortraits() is { Count: > 0 } portraits
            ? portraits[Math.Abs(index % portraits.Count)]
            : null;

    protected override void CutTies() => Owner?.RemoveGeneral(this);

    public override void DeserializeFrom(MapActor actorTemplate)
    {
        base.DeserializeFrom(actorTemplate);
        if (actorTemplate is not General template)
            return;

        Upkeep = template.Upkeep;
        PortraitIndex = template.PortraitIndex;
        OwnerUuid = template.OwnerUuid;
        Owner = Country.Find(OwnerUuid) ?? Owner;
    }

    public GeneralRecord ToRecord() => new(ToActorRecord(), OwnerUuid, Upkeep, PortraitIndex);

    /// <summary>A general outside any campaign, to be handed to <see cref="DeserializeFrom"/>.</summary>
    public static General FromRecord(GeneralRecord record)
    {
        var general = new General(null, null, null, null, record.Actor.Uuid, record.Actor.Id)
        {
            OwnerUuid = record.OwnerUuid,
            Upkeep = record.Upkeep,
            PortraitIndex = record.PortraitIndex,
        };
        general.ReadRecord(record.Actor);
        return general;
    }
}
