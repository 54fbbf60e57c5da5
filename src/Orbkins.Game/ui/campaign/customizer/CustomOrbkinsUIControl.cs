/*
 * Keeps the design's textures and sprites and passes each change on to the body, the icon and the
 * preview. It starts with a white flag; importing, removing and painting all end in SetTexture or
 * SetHatTexture. To paint, it spawns a panel, hands it itself through Setup and hides the objects
 * listed for that mode; the panel gives the picture back and calls the matching exit method, which
 * shows them again. The handles report placement through events, while the icon's offset is kept
 * here and affects nothing but the icon and its label.
 */
using System.Globalization;

namespace KVR.UI;

/// <summary>Designs an orbkin: its flag, how that lies on the body, and its hat. The design is gone with the scene.</summary>
public sealed class CustomOrbkinsUIControl : Component
{
    const int LongestImportedSide = 2048;
    const float IconStep = 0.05f;

    public required CharacterVisual visual;
    public required CustomizerHandleEdit handleEdit;
    public CountryIconImage iconImage = null!;
    public Image flagImage = null!;
    public Button importFlagButton = null!, removeFlagButton = null!, resetPositionsButton = null!;
    public Button countryIconLeftOffsetButton = null!, countryIconRightOffsetButton = null!;
    public Button countryIconRectModeButton = null!, countryIconSquareModeButton = null!;
    public Button paintFlagModeButton = null!, paintHatModeButton = null!;
    public Label countryIconOffsetLabel = null!, countryIconScaleLabel = null!, positionValueLabel = null!, scaleValueLabel = null!;
    public Template<CustomFlagDrawUI> paintFlagModeTemplate = PaintPanelLayouts.Flag;
    public Template<CustomHatDrawUI> paintHatModeTemplate = PaintPanelLayouts.Hat;
    public SceneObject[] objectToDisablePaintMode_Flag = [], objectToDisablePaintMode_Hat = [];

    public Texture? flagTexture, hatTexture;
    public Sprite? flagSprite, hatSprite;

    readonly Vector2 _countryIconImageScale = Vector2.One;
    Vector2 _countryIconImageOffset;

    public static Texture WhiteFlag() => new(600, 400, Color.White);

    /// <summary>Null bares the body.</summary>
    public void SetTexture(Texture? texture)
    {
        // Leaves the icon's offset alone, so a repainted flag keeps the shift; ReplaceFlag is the
        // way that clears it.
        flagTexture = texture;
        flagImage.Sprite = flagSprite = texture is null ? null : Sprite.FromTexture(texture);
        ShowIcon();
        visual.SetFlag_NoTiling(flagSprite);
    }

    public void SetHatTexture(Texture texture)
    {
        hatTexture = texture;
        // The visual must have a renderer for the front hat before a hat can be set.
        visual.GetDressRenderer(DressData.Type.FrontHat)!.Sprite = hatSprite = Sprite.FromTexture(texture);
    }

    public void OnPaintFlagModeExit() => SetShown(objectToDisablePaintMode_Flag, true);

    public void OnPaintHatModeExit()
    {
        SetShown(objectToDisablePaintMode_Hat, true);
        visual.Object.Get<Animator>()?.Enabled = true;
    }

    public void HandleEdit_OnPositionChange(Vector2 offset) => positionValueLabel.Text = Pair(offset);

    public void HandleEdit_OnScaleChange(Vector2 tiling) => scaleValueLabel.Text = Pair(tiling);

    protected override void OnCreate()
    {
        // Steps add up from the current offset: two clicks on the left button take it from 0 to
        // 0.10, one on the right button then back to 0.05.
        countryIconLeftOffsetButton.Clicked += () => SetIconOffset(_countryIconImageOffset.X + IconStep);
        countryIconRightOffsetButton.Clicked += () => SetIconOffset(_countryIconImageOffset.X - IconStep);
        countryIconRectModeButton.Clicked += ShowIcon;
        countryIconSquareModeButton.Clicked += ShowIcon;
        importFlagButton.Clicked += () => NativeFileUtils.PickImage(LongestImportedSide, readWriteEnabled: true, ReplaceFlag);
        removeFlagButton.Clicked += () => Modals.Ask(ModalMsg.NONE, Modals.YN.YesNo, () => ReplaceFlag(null));
        resetPositionsButton.Clicked += () => Modals.Ask(ModalMsg.NONE, Modals.YN.YesNo, ResetPositions);
        paintFlagModeButton.Clicked += PaintFlag;
        paintHatModeButton.Clicked += PaintHat;
    }

    protected override void OnStart()
    {
        NativeFileUtils.AskPermission(PermissionType.Read);
        ReplaceFlag(WhiteFlag());
        handleEdit.OnPositionChange += HandleEdit_OnPositionChange;
        handleEdit.OnScaleChange += HandleEdit_OnScaleChange;
        // The events bring later changes, so the labels get their first values here.
        ShowPlacement();
    }

    // A handle leaves the lock on, and the map under this scene must pan again.
    protected override void OnDestroy() => CameraController.SwipeLocked = false;

    /// <summary>
    /// Invariant, so that a decimal comma can't be mistaken for the one between the numbers: 1.5
    /// and -2 give (1.50, -2.00) in any language.
    /// </summary>
    static string Pair(Vector2 pair) => string.Create(CultureInfo.InvariantCulture, $"({pair.X:F2}, {pair.Y:F2})");

    static void SetShown(SceneObject[] things, bool shown) => Array.ForEach(things, thing => thing.SetActive(shown));

    /// <summary>
    /// For a flag that is new or gone: the old shift was chosen for another picture, so the offset
    /// returns to 0.
    /// </summary>
    void ReplaceFlag(Texture? texture)
    {
        SetTexture(texture);
        SetIconOffset(0);
    }

    void SetIconOffset(float x)
    {
        _countryIconImageOffset.X = x;
        ShowIcon();
        countryIconOffsetLabel.Text = x.ToString("F2", CultureInfo.CurrentCulture);
    }

    void ShowIcon() => iconImage.SetSprite(flagSprite, _countryIconImageOffset, _countryIconImageScale);

    void ResetPositions()
    {
        handleEdit.ResetValues();
        ShowPlacement();
    }

    void ShowPlacement()
    {
        HandleEdit_OnPositionChange(handleEdit.GetPosValue());
        HandleEdit_OnScaleChange(handleEdit.GetScaleValue());
    }

    void PaintFlag()
    {
        paintFlagModeTemplate.Spawn(Object).Setup(this);
        SetShown(objectToDisablePaintMode_Flag, false);
    }

    void PaintHat()
    {
        paintHatModeTemplate.Spawn(Object).Setup(this);
        // Stops the animation so that the body holds still under the sheet; OnPaintHatModeExit
        // starts it again.
        visual.Object.Get<Animator>()?.Enabled = false;
        SetShown(objectToDisablePaintMode_Hat, false);
    }
}
