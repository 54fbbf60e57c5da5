/*
 * Runs a cycle of offer, choice and countdown for generals. ChooseRecruit moves a template from
 * the offers to CurrentlyRecruiting, OnTurnEnd counts it down, and RecruitComplete creates the
 * general and announces him. A new offer is made only when there is neither an offer nor a recruit
 * under way.
 */
namespace KVR.Campaign;

/// <summary>Offers one general at a time, who joins some turns after being chosen.</summary>
public class MilitaryAcademyProp : PropertyFunctionality
{
    public record SerializedData(List<GeneralTemplate> AvailableGenerals, GeneralTemplate? CurrentlyRecruiting);

    public static event Action<General>? OnAnyCreated;

    public override PropertyType MyType => PropertyType.MilitaryAcademy;
    public List<GeneralTemplate> AvailableGenerals { get; private set; } = [];
    public GeneralTemplate? CurrentlyRecruiting { get; private set; }

    public bool CanCreateNewTemplates() => AvailableGenerals.Count == 0 && CurrentlyRecruiting == null;

    public void CreateNewTemplate() => AvailableGenerals.Add(new GeneralTemplateGenerator(OwnerOrNone, Territory).Generate());

    public void ChooseRecruit(GeneralTemplate generalTemplate)
    {
        // Once off the list, the template no longer ages as an offer; only RemainingTurnsToRecruit
        // counts for it.
        AvailableGenerals.Remove(generalTemplate);
        CurrentlyRecruiting = generalTemplate;
    }

    /// <summary>
    /// Takes either the chosen general or one still on offer. The replacement comes at the next
    /// turn end, not here.
    /// </summary>
    public void CancelRecruit(GeneralTemplate template)
    {
        if (CurrentlyRecruiting == template)
            CurrentlyRecruiting = null;
        AvailableGenerals.Remove(template);
    }

    public void RecruitComplete()
    {
        if (CurrentlyRecruiting == null)
            return;
        var general = CurrentlyRecruiting.Create(Owner, Owner, Territory);
        // Cleared before the event, so that listeners find the academy free.
        CurrentlyRecruiting = null;
        OnAnyCreated?.Invoke(general);
    }

    public override void OnFinishConstruction() => RenewOffer();

    public override void OnTurnEnd()
    {
        if (CurrentlyRecruiting != null && --CurrentlyRecruiting.RemainingTurnsToRecruit <= 0)
            RecruitComplete();
        // The test itself does the ageing: each offer loses one turn as it is examined. Renewal
        // comes last, so an academy emptied this turn has a new offer by the end of it.
        AvailableGenerals.RemoveAll(offer => --offer.RemainingTurnsToDisappear <= 0);
        RenewOffer();
    }

    public override byte[] Serialize() => SaveJson.Write(new SerializedData(AvailableGenerals, CurrentlyRecruiting));

    public override void Deserialize(byte[] data)
    {
        (AvailableGenerals, CurrentlyRecruiting) = SaveJson.Read<SerializedData>(data);
        if (AvailableGenerals.Exists(offer => offer is null))
            throw new InvalidDataException("An academy's offer is missing.");
    }

    void RenewOffer()
    {
        if (CanCreateNewTemplates())
            CreateNewTemplate();
    }
}
