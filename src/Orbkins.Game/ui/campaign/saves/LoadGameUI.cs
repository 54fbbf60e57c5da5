/*
 * Fills a window with one row per save that can be read, and loads or deletes the one the player
 * picks. Build wires the widgets, OnStart reads the files and spawns a LoadSlotUI for each, and
 * the callbacks given to the rows lead back to SelectSlot and Delete. _selectedSlot is the state
 * they share: LoadGame acts on it, and the load button shows only while it is set.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>Lists the saved campaigns, to load or delete one.</summary>
public sealed class LoadGameUI : Component
{
    public Template<LoadSlotUI> saveSlotTemplate = LoadSlotUI.Template;
    public Widget saveSlotContainer = null!;
    public Widget emptyHint = null!;
    public Button loadButton = null!;

    LoadSlotUI? _selectedSlot;

    public static Canvas Build()
    {
        var window = new LoadGameUI();
        return Window("menu-load", 580, 460,
            window.saveSlotContainer = Scroll(window.emptyHint = EmptyHint("load-none")),
            Row(Caption("load-choose").Grow(), window.loadButton = PrimaryButton("load-load", icon: "load").Width(180)).MinHeight(Theme.ControlHeight))
        .Carrying(window);
    }

    public void SelectSlot(LoadSlotUI? slotUI)
    {
        // The old row is deselected before the new one is selected, so a second click on the same
        // row leaves it green. Null clears the selection and hides the load button.
        _selectedSlot?.OnDeselect();
        _selectedSlot = slotUI;
        _selectedSlot?.OnSelect();
        loadButton.Visible = slotUI is not null;
    }

    public void LoadGame()
    {
        if (_selectedSlot?.Data is not { } save)
            return;
        // A save from the running version loads at once; any other loads only after the player
        // agrees.
        if (save.gameVersion == CampaignSaveData.RunningVersion)
            CampaignStarter.LoadCampaign(save);
        else
            Modals.Ask(ModalMsg.LOAD_GAME_VERSION_MISMATCH, Modals.YN.ApplyCancel, () => CampaignStarter.LoadCampaign(save));
    }

    protected override void OnCreate() => loadButton.Hidden().Clicked += LoadGame;

    protected override void OnStart()
    {
        foreach (var name in SaveFiles.List())
        {
            // One unreadable file costs only its own row, as Read logs the fault and returns null.
            if (Read(name) is not { } save)
                continue;
            var slot = saveSlotTemplate.Spawn(saveSlotContainer);
            slot.Setup(save);
            slot.onClick = () => SelectSlot(slot);
            slot.onDeleteSave = () => Modals.Ask(ModalMsg.LOAD_DO_YOU_WANT_TO_DELETE_SLOT, Modals.YN.ApplyCancel, () => Delete(slot, name));
            emptyHint.Visible = false;
        }
    }

    static CampaignSaveData? Read(string name)
    {
        try
        {
            return SaveFiles.Read(name);
        }
        catch (Exception fault)
        {
            Log.Error($"Failed to load save data for {name}: {fault.Message}");
            return null;
        }
    }

    void Delete(LoadSlotUI slot, string name)
    {
        try
        {
            SaveFiles.Delete(name);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            // After a file fault the row and the selection stay, since the save was not deleted.
            Errors.Show(EIShow.POPUP, ErrCode.SAVE_COULDNT_DELETE, fault.Message);
            return;
        }
        // Clears the selection before the row is destroyed, so that _selectedSlot doesn't keep a
        // deleted save, even when another row was selected.
        SelectSlot(null);
        slot.Object.SetActive(false);
        slot.Object.Destroy();
        emptyHint.Visible = saveSlotContainer.Object.GetInChildren<LoadSlotUI>() is null;
        Scenes.Find<MainMenuUI>()?.RefreshLoadButton();
        Infos.Show(EIShow.TOPTEXT, InfoCode.SAVE_DELETED_SUCCESSFULLY);
    }
}
