/*
 * Checks the Animator with hand-stepped time. Clips record their events in the shared list fired,
 * which shows both order and count. Triggers queue up and play one after another, while a bool
 * keeps its clip looping.
 */
namespace KVR.Tests.Engine;

public class AnimatorTests
{
    readonly List<string> fired = [];

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.3f)]
    [InlineData(5f)]
    public void Triggers_wait_their_turn_and_each_event_fires_once_however_long_the_frame(float frameSeconds)
    {
        using var loop = new Loop();
        var animator = new SceneObject("gun").Add(new Animator { Enabled = false }
            .On("shoot", new Clip(0.5f).Event(0.5f, () => fired.Add("end")).Event(0, () => fired.Add("bang")))
            .On("drop", new Clip(0.2f).Event(0.1f, () => fired.Add("thud"))));
        animator.SetTrigger("shoot");
        animator.SetTrigger("shoot");
        animator.SetTrigger("drop");
        loop.Step(3, frameSeconds);
        Assert.Empty(fired);

        animator.Enabled = true;
        loop.Step(200, frameSeconds);
        Assert.Equal(["bang", "end", "thud"], fired);
    }

    [Fact]
    public void A_clip_that_is_left_puts_things_back_and_one_that_holds_does_not()
    {
        using var loop = new Loop();
        var body = new SceneObject("body").At(1, 1);
        var animator = body.Add(new Animator()
            .While("walking", new Clip(1).Move(body, (0, 0, 0), (0.5f, 0, 2), (1, 0, 0)).Event(1, () => fired.Add("step")))
            .On("die", new Clip(1) { Holds = true }.Rotate(body, (0, 0), (1, 90))));
        animator.SetBool("walking", true);
        loop.Step(seconds: 2.5f);
        // In 2.5 seconds the one-second clip ends twice, giving two steps. Halfway through the
        // third round the body is 2 above its start at 1.
        Assert.Equal((3, 2), (body.Position.Y, fired.Count));

        animator.SetTrigger("die");
        loop.Step(5, seconds: 1);
        // Leaving "walking" puts the height back to 1, whereas "die" holds its last angle long
        // after its one second is over.
        Assert.Equal((1, 90), (body.Position.Y, body.Angles.Z));
    }
}
