using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace KVR.Desktop;

/// <summary>The native window: it feeds the engine with input and time, and shows its frames.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int LeastWidth = 1024, LeastHeight = 576;

    /// <summary>After a longer stall the game carries on where it was, rather than leaping ahead.</summary>
    const float LongestStep = 0.1f;

    readonly SDL_Window* window;
    readonly IPresenter presenter;
    readonly SystemServices services;

    /// <summary>When a load last replaced every scene, until the first frame of its own has been shown.</summary>
    long? replacedAt;

    /// <param name="size">None is 1280 x 720, enlarged as the system enlarges its own interface.</param>
    /// <param name="paced">False draws as fast as it can, for measuring.</param>
    /// <exception cref="UsageException">No window can be opened.</exception>
    public GameWindow((int Width, int Height)? size = null, bool paced = true)
    {
        SystemMemory.Prepare();

        // The icon is drawn from vector art, and the first drawing also readies the code that reads such art: that
        // is done on another thread while the display and its graphics device are opened.
        var general = Sprite.Load("icons/general");
        var icon = Task.Run(() => general.Texture.Resized(128, 128));
        SDL_SetAppMetadata("Orbkins", typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "orbkins");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new UsageException("Orbkins needs a display, and none was found.");

        var (width, height) = size ?? UsualSize();
        (width, height) = (Math.Max(width, LeastWidth), Math.Max(height, LeastHeight));
        GlPresenter.Prepare();
        window = Create(width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null && GlPresenter.TryCreate(window, paced) is { } accelerated)
        {
            presenter = accelerated;
        }
        else
        {
            Log.Warning($"OpenGL is not available, so the game draws without it. {SDL_GetError()}");
            SDL_DestroyWindow(window);
            window = Create(width, height, 0);
            if (window == null)
                throw new UsageException($"The window cannot be opened: {SDL_GetError()}");
            presenter = new RasterPresenter(window);
        }

        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        SetIcon(icon.Result);
        SDL_ShowWindow(window);
        services = new SystemServices(window);
        MeasureScreen();
        Scenes.Replaced += NoteReplacement;
    }

    /// <summary>Whether the player has closed the window or the game has asked to end.</summary>
    public bool IsClosed => GameLoop.QuitRequested;

    bool IsSeen => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    TimeSpan RefreshPeriod
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return TimeSpan.FromSeconds(1.0 / (Screen.TargetFrameRate ?? (mode != null && mode->refresh_rate >= 30 ? mode->refresh_rate : 60)));
        }
    }

    /// <summary>Plays in real time until the window is closed.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        var previous = Stopwatch.GetTimestamp();
        while (!IsClosed)
        {
            var began = Stopwatch.GetTimestamp();
            RunFrame(Math.Min(LongestStep, (float)Stopwatch.GetElapsedTime(previous, began).TotalSeconds));
            previous = began;

            // Some drivers never wait for the screen, so the loop waits out the rest of the screen's period itself. On
            // those that do wait, the frame has already taken its period by now, and nothing is left to wait.
            var spare = (IsSeen ? RefreshPeriod : TimeSpan.FromSeconds(0.05)) - Stopwatch.GetElapsedTime(began);
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    /// <summary>Takes the input, steps the game by so many seconds and shows the result.</summary>
    public void RunFrame(float seconds)
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
            Handle(report);
        MeasureScreen();
        GameLoop.Step(seconds);
        services.Update();
        if (IsSeen)
        {
            presenter.Present();
            LetGoOfOldScenes();
        }
    }

    public void Dispose()
    {
        Scenes.Replaced -= NoteReplacement;
        services.Dispose();
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// A load that replaces every scene leaves much behind, some of it still young. Collected now, while its overlay
    /// still shows, it costs the new scene's frames nothing. A collection moves what stays up one generation only, and
    /// what waits for its finalizer stays too, so a second one takes it all where the frames' quick collections skip it.
    /// </summary>
    void NoteReplacement()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        replacedAt = Stopwatch.GetTimestamp();
    }

    /// <summary>
    /// Once the new scenes have been drawn, the pictures that only the old ones drew are freed, and so is the memory
    /// that the old ones left.
    /// </summary>
    void LetGoOfOldScenes()
    {
        if (replacedAt is not { } since)
            return;
        replacedAt = null;
        presenter.LetGo(Stopwatch.GetElapsedTime(since));
        SystemMemory.GiveBack();
    }

    static SDL_Window* Create(int width, int height, SDL_WindowFlags flags) => SDL_CreateWindow(
        "Orbkins", width, height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>Ends after the current frame, so that no save is cut short. A second signal ends the process at once.</summary>
    static void CloseInGoodOrder(PosixSignalContext signal) => (signal.Cancel, GameLoop.QuitRequested) = (!GameLoop.QuitRequested, true);

    static (int, int) UsualSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / 1280f, room.h / 720f));
        return ((int)(1280 * scale), (int)(720 * scale));
    }

    void SetIcon(Texture picture)
    {
        var pixels = Array.ConvertAll(picture.GetPixels(), color => color.ToArgb());
        fixed (uint* rows = pixels)
        {
            var icon = SDL_CreateSurfaceFrom(
                picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (IntPtr)rows, picture.Width * sizeof(uint));
            SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    void MeasureScreen()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height))
            Screen.Resize(width, height);
    }

    void Handle(in SDL_Event report)
    {
        if (report.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            GameLoop.QuitRequested = true;
        else if (report is { Type: SDL_EventType.SDL_EVENT_KEY_DOWN, key.scancode: SDL_Scancode.SDL_SCANCODE_F11 } && !report.key.repeat)
            SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
        else
            InputReports.Pass(report, SDL_GetWindowPixelDensity(window));
    }
}
