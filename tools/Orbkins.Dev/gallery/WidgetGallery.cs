/*
 * Builds a catalogue of the interface's widgets from sample text and values, with no campaign
 * behind it. Three pages show the controls, a sample barracks window and the scripts of the
 * supported languages. Controls and Barracks assemble their trees from smaller builders, and the
 * small helpers at the end set captions and titles. Some widgets are given names only so that the
 * pages' scripts can find them, so a name and its use in Pages must change together.
 */
using static KVR.Engine.Ui;

namespace KVR.Dev;

/// <summary>
/// Every widget in every state, and every script that the fonts must draw. The mouse rests on "Stats" and holds the
/// barracks' "Hire" down, to show a hovered and a pressed button.
/// </summary>
sealed class WidgetGallery : Gallery
{
    /// <summary>
    /// Name is the tile's heading and Line its sample sentence. The fifteen entries fill five rows
    /// of the three-column grid; the window's title spells the number out, so a new entry needs a
    /// new title.
    /// </summary>
    static readonly (string Name, string Line)[] Languages =
    [
        ("简体中文", "部队已抵达首都，下一回合开始进攻。"),
        ("English", "The army has reached the capital."),
        ("Français", "L’armée est arrivée au cœur de la capitale."),
        ("Deutsch", "Die größte Armee rückt in die Hauptstadt ein."),
        ("Ελληνικά", "Ο στρατός έφτασε στην πρωτεύουσα."),
        ("Indonesia", "Pasukan telah tiba di ibu kota."),
        ("Italiano", "L’esercito è già arrivato in città."),
        ("日本語", "軍隊が首都に到着しました。ターン終了。"),
        ("한국어", "군대가 수도에 도착했습니다."),
        ("Polski", "Żołnierze dotarli już pod stolicę."),
        ("Português", "O exército chegou ao coração da nação."),
        ("Русский", "Армия подошла к столице."),
        ("Español", "¡El ejército llega mañana a la capital!"),
        ("ไทย", "กองทัพมาถึงเมืองหลวงแล้ว"),
        ("Türkçe", "Ordu başkente ulaştı, İstanbul değil."),
    ];

    public override IEnumerable<Page> Pages =>
    [
        new("widgets", driver =>
        {
            // The click on the field comes before the hover, because the pointer must end on
            // "Stats". KeepsPointer tells the page that this last position matters.
            ShowAlone(Controls);
            driver.Click("amount");
            driver.Hover("Stats");
        }, KeepsPointer: true),
        new("widgets-window", driver =>
        {
            ShowAlone(Barracks);
            // The named button must exist before it can be pressed. No Release follows, which is
            // what keeps it drawn as held down.
            driver.Until("hire-chosen");
            driver.Press("hire-chosen");
        }, KeepsPointer: true),
        Alone("widgets-languages", () => Titled("Fifteen languages", 1100, Grid(3,
            [.. Languages.Select(each => Tile(Heading().Saying(each.Name), Text().Saying(each.Line).Centred()).MinHeight(96))]))),
    ];

    static SceneObject Controls()
    {
        // These two stand in the world rather than in the interface, so they are made on the side
        // and are not part of the returned Hud.
        InWorld(null, Pill(Strong().Saying("United Kingdom").FontSize(14))).Object.At(-7, -8.4f);
        InWorld(null, Lettering(size: 34).Saying("-12"), unitSize: 0.03f).Object.At(-2.5f, -8.4f);
        // The three panels start 72 from the top and not 10, which leaves room for the bar of
        // amounts above them.
        return Hud(
            Panel(Row([.. new[] { "gold", "food", "oil", "steel", "iron", "coal" }
                .Select(icon => Amount(icon, 26).Saying("5,000 <size=85%><color=green>+240</color></size>"))]))
                .Pad(20, 12).Across(Anchor.Top, 10, 10),
            Row(Buttons(), Inputs(), Texts()).Across(Anchor.Top, 10, 72),
            Joystick(130).At(Anchor.BottomLeft, 16, 28),
            Say(PrimaryButton(null), "End turn").Large().Width(190).At(Anchor.BottomRight, 10, 10));
    }

    /// <summary>
    /// Selected and disabled states are set by hand, as no game logic is there to bring them about.
    /// Of the signs, the first eight in order of value are shown, so a sign added later in the enum
    /// does not appear here.
    /// </summary>
    static Box Buttons() => Panel(
        Heading().Saying("Buttons"), Rule(),
        Row(Say(Button(null), "Stats"), Say(PrimaryButton(null), "Deposit"), Say(DangerButton(null), "Attack")),
        Row(Say(Button(null), "Disabled").Disabled(), Say(Button(null), "Selected").With(button => button.Selected = true),
            Say(Button(null, icon: "build"), "Build")),
        Row([.. Enum.GetValues<Sign>().Take(8).Select(sign => IconButton(sign))]),
        Row(IconButton("mail").With(button => button.Add(Badge().Saying("3"))), IconButton("settings"), IconButton("save").Disabled(),
            Spacer(), Say(Button(null), "Small").Small()),
        TabBar(Say(Tab(null), "Weapons").With(tab => tab.Selected = true), Say(Tab(null), "Vehicles"), Say(Tab(null), "Planes")),
        ListRow(Icon("flags/france", 30), Strong().Saying("A plain row")),
        ListRow(Icon("flags/italy", 30), Strong().Saying("A tinted row")).Tinted(Color.Red),
        RowButton(Icon("flags/poland", 30), Strong().Saying("A selected row").Grow()).With(row => row.Selected = true));

    /// <summary>
    /// "amount" is the field that the widgets page clicks. A bar's label and its value are set
    /// apart and have to be kept in step by hand: "40 / 50" goes with 0.8. The scroll area is 170
    /// high and the tree in it 190, so there is something to scroll.
    /// </summary>
    static Box Inputs() => Panel(
        Heading().Saying("Fields and gauges"), Rule(),
        Row(TextField().With(field => field.Text = "General Dupont"), TextField("bank-amount").Named("amount")),
        Row(IconButton(Sign.Minus), Slider().With(slider => slider.Value = 0.6f), IconButton(Sign.Plus)),
        Slider().With(slider => slider.Value = 0.3f).Disabled(),
        ProgressBar().With(bar => bar.Value = 0.7f),
        ProgressBar(Theme.Good, Strong().Saying("40 / 50")).With(bar => bar.Value = 0.8f),
        ScrollArea(ResearchTree()).Height(170));

    static Box ResearchTree()
    {
        // Each pair is the left and top of a 76 by 60 tile. The last column ends at 430 + 76 = 506
        // and the lowest row at 90 + 60 = 150, both inside the 520 by 190 stack.
        var nodes = new[] { (10, 45), (150, 0), (150, 90), (290, 0), (290, 90), (430, 45) }
            .Select(at => TileButton(Icon("research", 34)).Size(76, 60).At(Anchor.TopLeft, at.Item1, at.Item2)).ToArray();
        return Stack(nodes).Size(520, 190);
    }

    /// <summary>
    /// Holds the hard cases for text: colour and bold tags inside a wrapping paragraph, a heading
    /// too long for its panel, and the hint for an empty list.
    /// </summary>
    static Box Texts() => Panel(
        Title().Saying("Württemberg"), Rule(),
        Text().Saying("Running text wraps, and may be <b>bold</b>, <color=green>good</color>, <color=red>bad</color>, "
            + "<color=yellow>notable</color> or <color=grey>quiet</color> in places."),
        Caption().Saying("A caption explains in a quieter voice."),
        Heading().Saying("A heading that is far too long shrinks until it fits"),
        Captioned(Stat("owner"), "Owner", "Germany"),
        Captioned(Stat("tax", "gold"), "Tax", "+30"),
        Row(Captioned(BigStat("deposit", "gold"), "Deposit", "1,200"), Captioned(BigStat("treasury", "gold"), "Treasury", "5,000")),
        Scroll(EmptyHint(null).Saying("No soldiers yet. Hire some in the barracks.")));

    static SceneObject Barracks()
    {
        // One row is made for each file in the soldiers' art folder. The bare file name serves
        // both as the row's title and in the icon's path, so new art shows up here without a
        // change to the code.
        var soldiers = AssetFolder.List("art/soldiers").Select(Path.GetFileNameWithoutExtension).Select(name => RowButton(
            Icon($"soldiers/{name}", 48),
            Column(Strong().Saying(name!), Caption().Saying("Health 50 · Attack 12")).Gap(0).Grow(),
            Amount("gold").Saying("250"),
            Say(Button(null), "Hire").Small()));
        // The button here is named because the rows have "Hire" buttons as well, and the page must
        // press this one. The spacer above it takes up the free height.
        var details = Column(
            Picture(LiveView("soldiers/fusilier"), 280, 160).With(view => view.CornerRadius = 8),
            Heading().Saying("Fusilier"),
            Text().Saying("A steady rifleman who holds his ground when all others have run."),
            Captioned(Stat("attack", "attack"), "Attack", "12"),
            Captioned(Stat("health", "health"), "Health", "50"),
            Spacer(),
            Say(PrimaryButton(null), "Hire").Named("hire-chosen"));
        return Titled("Barracks", 860, Row(Scroll([.. soldiers]), details.Width(280)).Gap(16))
            .InHeader(Amount("gold").Saying("5,000")).With(window => window.Panel.Height = 560);
    }

    /// <summary>
    /// Builds a small set of its own, with an actor and a camera under one parent, and returns the
    /// target that the camera draws to. At 560 by 320 the target has twice the width and height of
    /// the 280 by 160 picture that shows it.
    /// </summary>
    static RenderTarget LiveView(string art)
    {
        var set = new SceneObject("Set");
        set.Add<Stage>();
        var actor = new SceneObject("Actor", set).Add(new SpriteRenderer(art));
        var view = new RenderTarget(560, 320);
        // The camera's size is taken from the actor's bounds, so the renderer has to be there
        // first.
        new SceneObject("Camera", set).Add(new Camera { Size = actor.Bounds.Height * 0.6f, Background = Theme.Sea, Target = view });
        return view;
    }

    static WindowFrame Titled(string title, float width, Widget content) => Window(null, width, content).With(window => window.Title.Text = title);

    static Button Say(Button button, string caption) => button.With(each => each.Label.Text = caption);

    /// <summary>
    /// The caption is written to the label found under the stat's whole widget, and the value to
    /// the stat itself. The stat is returned, so the result can be placed in a row like any other
    /// label.
    /// </summary>
    static Label Captioned(Label stat, string caption, string value)
    {
        stat.Whole.Object.GetInChildren<Label>()!.Text = caption;
        return stat.Saying(value);
    }
}
