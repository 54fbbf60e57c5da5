/*
 * Works out the screen point where the mouse should go for a text, a name, a pair of numbers, a
 * widget or an object. Each conversion only wraps a function, which runs when Locate is called, so
 * the answer fits what is on show then. Widgets end in PointOn with a list, which may turn the
 * wheel through the driver before it answers. Things of the world go through the main camera in
 * OnScreen. Both throw a DriveException when they find no visible point.
 */
using System.Globalization;

namespace KVR.Dev;

/// <summary>Something to point at: a text on show, an object's name, "x,y", a point of the screen, a widget or an object.</summary>
sealed class Target(Func<Driver, Vector2> locate)
{
    /// <summary>
    /// Bounds the loop in ScrollTo. Each turn sends half a notch per axis, so a view gets 1000
    /// notches at most.
    /// </summary>
    const int MostNotches = 2000;

    public static implicit operator Target(Vector2 point) => new(_ => point);

    public static implicit operator Target(Widget widget) => new(driver => PointOn([widget], driver, widget.Object.Name));

    public static implicit operator Target(SceneObject thing) => thing.Get<Widget>() is { } widget ? widget : new Target(_ => PointOn(thing));

    public static implicit operator Target(string words) => new(driver =>
    {
        // "400,300" becomes the point (400, 300). Words with a comma that are not two numbers,
        // such as "Well, yes", go on to the search below.
        if (words.Split(',') is [var x, var y] && TryNumber(x, out var across) && TryNumber(y, out var down))
            return new(across, down);
        var widgets = Matches(words);
        // A widget that matches exactly beats an object of the world with that name, but the
        // object beats widgets that merely contain the words.
        if (!widgets.Exists(widget => IsExactly(widget, words)) && InWorld(words) is { } thing)
            return PointOn(thing);
        if (widgets.Count == 0)
            driver.Expect(words);
        return PointOn(widgets, driver, words);
    });

    /// <summary>A point of the world, as the main camera shows it.</summary>
    public static Target World(Vector2 point) => new(_ => OnScreen(point, $"The point {point}"));

    public static bool Exists(string words) => Matches(words).Count > 0 || InWorld(words) is not null;

    /// <summary>The point to move the mouse to. Lists are scrolled by the wheel as far as it takes.</summary>
    public Vector2 Locate(Driver driver) => locate(driver);

    static bool TryNumber(string text, out float number) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    static bool IsExactly(Widget widget, string words) => Inspection.TextOf(widget) == words || widget.Object.Name == words;

    /// <summary>The likeliest first: whole matches, then controls, then the uppermost canvas, then reading order.</summary>
    static List<Widget> Matches(string words) =>
    [
        .. Inspection.Widgets()
            .Where(widget => IsExactly(widget, words) || Inspection.TextOf(widget)?.Contains(words, StringComparison.Ordinal) == true)
            .GroupBy(widget => widget.Object.GetInParents<Canvas>()).Reverse().SelectMany(canvas => canvas)
            .OrderBy(widget => (!IsExactly(widget, words), Inspection.ControlOf(widget) is null, !Inspection.IsUsable(widget))),
    ];

    /// <summary>
    /// Objects inside a widget are left to Matches, which can scroll to them.
    /// </summary>
    static SceneObject? InWorld(string name) =>
        Scenes.Roots.SelectMany(root => root.Tree()).FirstOrDefault(thing => thing.Name == name && thing.ActiveInTree && thing.GetInParents<Widget>() is null);

    static Vector2 PointOn(SceneObject thing) => OnScreen(thing.GetInChildren<Shape>()?.Bounds.Center ?? thing.Position.XY(), $"\"{thing.Name}\"");

    /// <summary>
    /// Without a main camera the point is null, and so this throws just as for a point outside the
    /// screen.
    /// </summary>
    static Vector2 OnScreen(Vector2 world, string what) =>
        Camera.Main?.WorldToScreen(world) is { } point && new Rect(Vector2.Zero, Screen.Size).Contains(point)
            ? point
            : throw new DriveException($"{what} is off the screen.");

    static Vector2 PointOn(List<Widget> candidates, Driver driver, string name)
    {
        var shown = Inspection.Widgets();
        // A candidate that is not on show is passed over, and one that yields no point gives way
        // to the next. It throws only when the list is used up.
        foreach (var widget in candidates.Where(shown.Contains))
        {
            foreach (var view in Inspection.ScrollViewsOf(widget).Reverse().ToList())
                ScrollTo(widget, view, driver);
            if (Inspection.PointOn(widget) is { } point)
                return point;
        }
        throw new DriveException($"\"{name}\" is hidden, covered or off the screen.");
    }

    static void ScrollTo(Widget widget, ScrollView view, Driver driver)
    {
        for (var notch = 0; notch < MostNotches; notch++)
        {
            var window = view.ScreenRect.Grow(-14 * Interface.Scale);
            var centre = widget.ScreenRect.Center;
            // How far the centre lies outside the window: with a window from 100 to 300, a centre
            // at 350 gives 50 and one at 200 gives 0. Only the sign is used for the wheel.
            var beyond = centre - Vector2.Clamp(centre, window.Min, window.Max);
            var before = view.Scrolled;
            // The wheel acts on what lies under the mouse, so it stops if something outside this
            // view covers the middle.
            if (beyond == Vector2.Zero || Interface.WidgetAt(window.Center)?.Object.IsInside(view.Object) != true)
                return;
            driver.Wheel(window.Center, new Vector2(Math.Sign(beyond.X), -Math.Sign(beyond.Y)) * 0.5f);
            // The view did not move, so it is at its end, and more notches would only use up the
            // loop.
            if (view.Scrolled == before)
                return;
        }
    }
}
