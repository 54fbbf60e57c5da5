/*
 * Runs the window of a military base. Fill binds it to the base, starts loading the picture and
 * fills the queue and the catalogue of infantry regiments. A click on a row selects it in the
 * matching panel, while Recruit and CancelRecruit change the base's queue once the player agrees.
 * Both then refill the queue's rows and have the picture check itself, because neither follows the
 * base by itself here.
 */
namespace KVR.UI;

/// <summary>The window of a military base.</summary>
public sealed class UI_MilitaryBaseControl : BuildingWindow
{
    public readonly MilitaryBaseQueueSelectionPanelUI queueSelectionPanel = new();
    public readonly MilitaryBaseRecruitSelectionPanelUI recruitSelectionPanel = new();
    public TabGroup tabGroup = null!;
    public Template<RecruitBox> recruitQueueBoxTemplate = RecruitBox.Template, recruitableBoxTemplate = RecruitBox.Template;
    public Widget recruitQueueBoxContainer = null!, recruitableBoxContainer = null!;
    public Image recruitRawImage = null!;
    public string recruitRawTVScene = DisplaySets.MilitaryBase;
    public Widget rawImgLoadingObj = null!;

    readonly TVFeed _feed = new();
    MilitaryBaseProp _militaryBaseProp = null!;
    MilitaryBaseTV? _militaryBaseTv;

    public Country TheCountry { get; private set; } = null!;

    public void SpawnQueueElements() =>
        recruitQueueBoxContainer.Refill(_militaryBaseProp.RecruitQueue, recruitQueueBoxTemplate, (box, recruit) =>
        {
            box.Setup(this, recruit);
            // The dash starts hidden, so it is shown here for each order that has another after
            // it.
            box.dash.Visible = recruit != _militaryBaseProp.RecruitQueue.Last();
        }, "military-base-queue-empty");

    /// <summary>
    /// A country without Data or regiments yields an empty list instead of null.
    /// </summary>
    public void SpawnRecruitableElements() =>
        recruitableBoxContainer.Refill(
            TheCountry.Data?.infantryRegiments ?? [], recruitableBoxTemplate, (box, type) => box.Setup(this, type), "military-base-no-regiments");

    public void SelectForRecruitable(SoldierData? data) => recruitSelectionPanel.Select(this, data);

    public void SelectForQueue(MilitaryBaseProp.RecruitInfo? recruitInfo) => queueSelectionPanel.Select(this, recruitInfo);

    public void Recruit(SoldierData soldierData)
    {
        // The base decides and gives its reason in refusal, which is shown as it stands. The
        // question comes only after the base agrees.
        if (!_militaryBaseProp.CanRecruit(soldierData, out var refusal))
        {
            Errors.Show(EIShow.TOPTEXT, refusal);
            return;
        }

        Modals.Ask(ModalMsg.INFANTRY_DO_YOU_WANT_TO_RECRUIT, Modals.YN.ApplyCancel, () =>
        {
            _militaryBaseProp.AddRecruitToQueue(soldierData, payCost: true);
            SpawnQueueElements();
            Log.Info($"Recruited: [{soldierData.myName}]");
            // Tab 1 is the queue here, since OrderLayouts.MilitaryBase puts the regiments first;
            // in a factory the queue is tab 0.
            tabGroup.Select(1);
            Infos.Show(EIShow.TOPTEXT, InfoCode.INFANTRY_ADDED_TO_QUEUE);
            OnCheckMilitaryBaseTv();
        });
    }

    public void CancelRecruit(MilitaryBaseProp.RecruitInfo recruitInfo) =>
        Modals.Ask(ModalMsg.RECRUIT_DO_YOU_WANT_TO_CANCEL, Modals.YN.ApplyCancel, () =>
        {
            // Must be read before the cancel, which is meant to take the order out. An order that
            // left the queue while the question was open then gets no success message.
            var wasQueued = _militaryBaseProp.RecruitQueue.Contains(recruitInfo);
            _militaryBaseProp.CancelRecruit(recruitInfo, refundCost: true);
            // Empties the panel so that it does not go on showing the cancelled order.
            SelectForQueue(null);
            SpawnQueueElements();
            if (wasQueued)
                Infos.Show(EIShow.TOPTEXT, InfoCode.CANCELED_SUCCESSFULLY);
            OnCheckMilitaryBaseTv();
        });

    public void OnCheckMilitaryBaseTv() => _militaryBaseTv.OrNull()?.OnCheck();

    public void Dispose() => _feed.Dispose();

    protected override void OnDestroy() => Dispose();

    protected override void Fill(PropertyInteraction.InteractionArgs e)
    {
        // Another kind of property, or none, leaves the window unfilled and returns before
        // IsLoaded is set.
        if (e.property?.As<MilitaryBaseProp>() is not { } camp)
            return;

        (_militaryBaseProp, TheCountry) = (camp, e.propertyOwner);
        // The callback keeps the scene's MilitaryBaseTV and sets it up with this base; until it
        // runs, OnCheckMilitaryBaseTv does nothing.
        _feed.Load(recruitRawTVScene, recruitRawImage, rawImgLoadingObj, set => (_militaryBaseTv = set.Get<MilitaryBaseTV>()!).Setup(camp));
        SpawnQueueElements();
        SpawnRecruitableElements();
        IsLoaded = true;
    }
}
