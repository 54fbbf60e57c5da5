/*
 * Feeds mouse and touch input frame by frame to an InputManager and checks which events come out,
 * then checks how a CameraController keeps a CameraRig within a BoxShape. A gesture is a line of
 * words: Play turns each into input and steps the loop, the handlers wired in the constructor pass
 * event names to Note, and the test compares the joined list. The feed is static, so Dispose lets
 * the button go before it ends the loop.
 */
using KVR.Tests.Engine;

namespace KVR.Tests.Core;

public sealed class InputTests : IDisposable
{
    readonly Loop loop = new();
    readonly List<string> events = [];
    readonly InputManager input;
    readonly CameraRig rig;
    readonly BoxShape area;

    // The view is 20 units high on 720 pixels: 36 pixels to a unit.
    public InputTests()
    {
        Screen.Resize(1280, 720);
        new SceneObject("Camera").Add<Camera>();
        rig = new SceneObject("Rig").Add(new CameraRig { Size = 10 });
        area = new SceneObject("Area").Add(new BoxShape { Size = new Vector2(100, 30) });
        input = new SceneObject("Input").Add<InputManager>();
        input.OnClickDown += _ => Note("down");
        input.OnClickUp += _ => Note("up");
        input.OnDoubleClick += _ => Note("double");
        input.OnHoldClick += _ => Note("hold");
        input.OnSwipe += _ => Note("swipe");
        input.OnZoom += zoom => Note(zoom.zoomDeltaDistance > 0 ? "out" : "in");
    }

    public void Dispose()
    {
        Play("release");
        loop.Dispose();
    }

    /// <summary>
    /// Moving 5 pixels still ends in up, while 7 make a swipe even if the pointer returns to its
    /// start. A held button raises hold, a held finger does not. With the second finger 200 pixels
    /// to the right, a slide of 50 narrows the gap to 150, which counts as out.
    /// </summary>
    [Theory]
    [InlineData("press +5 release", "down up")]
    [InlineData("press release press release wait press release", "down up down double up down up")]
    [InlineData("press +7 wait -7 release", "down swipe")]
    [InlineData("press wait release", "down hold up")]
    [InlineData("lock press +90 release", "down up")]
    [InlineData("cover press -400 wait release", "")]
    [InlineData("lock cover -400 press +400 release", "down")]
    [InlineData("forward", "in")]
    [InlineData("touch wait lift wait press release", "down up down up")]
    [InlineData("touch slide lift", "down swipe")]
    [InlineData("touch second slide lift", "down out")]
    public void Gestures_raise_their_events(string gesture, string expected)
    {
        Play(gesture);
        Assert.Equal(expected, string.Join(' ', events));
    }

    /// <summary>
    /// At 36 pixels to a unit, 360 pixels to the left move the rig 10 units right. The area ends at
    /// x = 50 and half the view is about 17.8 wide, so the long drag stops near 32.2.
    /// </summary>
    [Theory]
    [InlineData("press -360 wait wait wait", 10)]
    [InlineData("press -5000 wait", 50 - 10 * 16 / 9f)]
    public void A_drag_pans_until_the_world_is_under_the_pointer_or_the_area_ends(string gesture, float x)
    {
        AddController();
        Play(gesture);
        Assert.Equal(x, rig.Object.Position.X, 0.2f);
    }

    [Fact]
    public void A_view_larger_than_the_area_rests_on_its_middle()
    {
        // At size 19.8 the view is 39.6 high and the area 30, so y rests on the offset, 3. One
        // turn back reaches the largest size, 20, and the next two leave it there.
        area.Offset = new Vector2(0, 3);
        AddController().FlyTo(new Vector3(45, -40, 0));
        rig.Size = 19.8f;
        for (var i = 0; i < 3; i++)
        {
            Play("back");
            Assert.Equal((20, 3), (rig.Size, rig.Object.Position.Y));
            Assert.Equal(50 - 20 * 16 / 9f, rig.Object.Position.X, 0.001f);
        }
    }

    CameraController AddController() => rig.Object.Add(new CameraController { virtualCamera = rig, confineArea = area });

    void Note(string name)
    {
        // An event that repeats from frame to frame leaves one entry until another name comes
        // between.
        if (events.LastOrDefault() != name)
            events.Add(name);
    }

    void Play(string gesture)
    {
        // Each call starts again here, on the half that cover blocks (x from 640 up); a move of
        // -400 leaves it.
        var pointer = new Vector2(700, 300);
        InputFeed.MouseMove(pointer);
        foreach (var step in gesture.Split(' '))
        {
            switch (step)
            {
                case "press" or "release": InputFeed.Button(MouseButton.Left, step == "press"); break;
                case "forward" or "back": InputFeed.Wheel(new Vector2(0, step == "forward" ? 1 : -1)); break;
                case "touch": Touches.Report(1, TouchPhase.Began, pointer); break;
                case "second": Touches.Report(2, TouchPhase.Began, pointer + new Vector2(200, 0)); break;
                case "slide": Touches.Report(1, TouchPhase.Moved, pointer += new Vector2(50, 0)); break;
                case "lift": Array.ForEach([1, 2], finger => Touches.Report(finger, TouchPhase.Ended, pointer)); break;
                case "wait": loop.Run(0.6f); break;
                case "lock": input.SwipeLocked = true; break;
                case "cover": CoverRightHalf(); break;
                default: InputFeed.MouseMove(pointer += new Vector2(int.Parse(step), 0)); break;
            }
            loop.Step(2);
        }
    }

    static void CoverRightHalf() =>
        new SceneObject("Cover", new SceneObject("Canvas").Add<Canvas>().Object).Add(new Button { Width = 640, Height = 720, Pin = new Pin(Anchor.Right) });
}
