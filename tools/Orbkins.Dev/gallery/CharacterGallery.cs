/*
 * Draws orbkins outside any campaign, as still pictures and as animated figures stopped in
 * mid-movement. The sheets of nations, moods and outfits pair captions with pictures through Still
 * and leave the grid to Sheet. The poses need live animators, so BuildPoses builds them as objects
 * in the world, and their page waits for them to freeze.
 */
namespace KVR.Dev;

/// <summary>Every nation as an orbkin, and one orbkin in every mood, dress and pose.</summary>
sealed class CharacterGallery : Gallery
{
    const int PosesInRow = 4;

    /// <summary>Each movement, and the moment that tells it best.</summary>
    static readonly (string Caption, string? Parameter, float Seconds)[] Poses =
    [
        ("At rest", null, 0.1f), ("Walking", OrbkinClips.IsMoving, 0.18f), ("Jumping", OrbkinClips.Jump, 0.25f),
        ("Firing", OrbkinClips.Attack, 0.18f), ("Striking", OrbkinClips.AttackMelee, 0.22f), ("Hit", OrbkinClips.Hit, 0.07f),
        ("Sleeping", OrbkinClips.Sleep, 0.4f), ("Eating", OrbkinClips.Eating, 0.12f), ("Pulling", OrbkinClips.Pull, 0.1f),
        ("Falling", OrbkinClips.Falling, 0.35f), ("Slumped", OrbkinClips.OnDead, 0.3f), ("Dead", OrbkinClips.Dead, 0.6f),
    ];

    public override IEnumerable<Page> Pages =>
    [
        Sheet("nations", () => Catalogue.All<CountryData>().Select(nation => Still(nation.Name, OrbkinPicture.Of(nation))), cell: 128),
        Sheet("moods", () => Enum.GetValues<EyeData.Type>().Select(mood => Still(mood.ToString(), OrbkinPicture.Of(Model, mood))), cell: 280),
        Sheet("outfits", () => Catalogue.All<DressData>().Select(dress => Still(dress.Name, OrbkinPicture.Wearing(Model, [dress])))),
        new("sheet-poses", driver =>
        {
            // The wait of one second that follows must outlast the longest time in Poses, 0.6 for
            // "Dead", or the picture would catch a figure still moving.
            ShowAlone(BuildPoses);
            driver.Wait(1);
        }),
        Alone("flag-icons", () => Ui.Hud(Ui.Panel(Ui.Grid(8, [.. Catalogue.All<CountryData>().Select(SmallIcons)])).At(Anchor.Centre))),
    ];

    /// <summary>
    /// The one orbkin that wears every mood, dress and pose, so that nothing else differs between
    /// the pictures.
    /// </summary>
    static CountryData Model => Catalogue.Get<CountryData>("France");

    static (string, Graphic) Still(string caption, Sprite picture) => (caption, picture);

    static Box SmallIcons(CountryData nation) => Ui.ListRow(CharacterWidgets.Orbkin(nation, 48), CharacterWidgets.FlagIcon(32, nation));

    static SceneObject BuildPoses()
    {
        var sheet = new SceneObject("Poses");
        foreach (var (index, (caption, parameter, seconds)) in Poses.Index())
        {
            // Columns lie 8 apart from -12 and rows 6 apart from 4.4 down: pose 6, "Sleeping", is
            // in column 2 of row 1, at (4, -1.6).
            var place = new SceneObject(caption, sheet).At(index % PosesInRow * 8 - 12, 4.4f - index / PosesInRow * 6);
            Ui.InWorld(place, Ui.Pill(Ui.Strong().Saying(caption).Verbatim())).Object.At(0, -0.6f);
            var visual = OrbkinDrawing.Build(place);
            visual.Object.LocalScale = new Vector3(0.75f);
            visual.ShowNation(Model);

            // Walking is a state that is switched on, while the other movements are triggers. The
            // pose without a parameter leaves the animator as it starts.
            var animator = visual.Object.Get<Animator>()!;
            if (parameter == OrbkinClips.IsMoving)
                visual.IsMovingAnim = true;
            else if (parameter is not null)
                animator.SetTrigger(parameter);
            // Each animator stops at its own moment, which holds the figure in the pose reached by
            // then.
            Tween.Pause(animator, seconds).OnComplete(() => animator.Enabled = false);
        }

        return sheet;
    }
}
