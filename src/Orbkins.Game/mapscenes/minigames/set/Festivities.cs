/*
 * On start this plays the music, if any is named, and waits for the controller's result. A win
 * rains confetti from the top edge of the view, with speed, size and gravity taken from the view's
 * height so that it looks alike at different camera sizes.
 */
namespace KVR.MapScenes;

/// <summary>Strikes up a minigame's music, and rains confetti on a win.</summary>
public sealed class Festivities : Component
{
    public required MinigameController controller;
    public string? music;

    protected override void OnStart()
    {
        if (music != null)
            AudioManager.PlayMusic(music);
        controller.OnCompleted += success =>
        {
            // The camera is looked up only now, because the one present at the start may have been
            // destroyed with a preview.
            if (success && Camera.Main is { } camera)
                RainConfetti(camera.View);
        };
    }

    static void RainConfetti(Rect view)
    {
        foreach (var color in new[] { Theme.Danger, Theme.Brass, Theme.Cream, Theme.Good, Theme.Sea })
        {
            MinigameSet.Burst(new Vector3(view.Center.X, view.MaxY, 0), new ParticleSystem
            {
                Sprite = Sprite.Square,
                Color = color,
                SortingLayer = SortingLayer.Overlay,
                Burst = 16,
                Rate = 16,
                Duration = 1.5f,
                Area = new(view.Width, 1),
                Direction = (-130, -50),
                Speed = (view.Height / 8, view.Height / 2),
                Size = (view.Height / 90, view.Height / 50),
                Lifetime = (2, 3),
                Spin = (-400, 400),
                Gravity = view.Height / 3,
                Drag = 1,
            });
        }
    }
}
