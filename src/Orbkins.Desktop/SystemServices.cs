using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace KVR.Desktop;

/// <summary>Lends the engine the system's clipboard, text input, file dialog and browser while the window is open.</summary>
sealed unsafe class SystemServices : IDisposable
{
    // The dialog answers on a thread of its own.
    static readonly ConcurrentQueue<(string? Path, string? Problem)> answers = [];

    readonly SDL_Window* window;
    readonly Action restore;

    // The dialog reads its filter for as long as it is open, so this must not move.
    readonly SDL_DialogFileFilter[] filter = GC.AllocateArray<SDL_DialogFileFilter>(1, pinned: true);
    Action<string?>? waiting;

    public SystemServices(SDL_Window* window)
    {
        this.window = window;
        var before = (InputFeed.ReadClipboard, InputFeed.WriteClipboard, Links.Opener, ImagePicker.Dialog);
        restore = () => (InputFeed.ReadClipboard, InputFeed.WriteClipboard, Links.Opener, ImagePicker.Dialog) = before;
        InputFeed.ReadClipboard = () => SDL_GetClipboardText() ?? "";
        InputFeed.WriteClipboard = text => SDL_SetClipboardText(text);
        Links.Opener = link => SDL_OpenURL(link.AbsoluteUri);
        ImagePicker.Dialog = AskForImage;
    }

    public void Update()
    {
        // Only while a field has the keyboard: an input method would otherwise swallow the movement keys.
        if (Input.Typing != SDL_TextInputActive(window))
            _ = Input.Typing ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        if (!answers.TryDequeue(out var answer))
            return;
        if (answer.Problem is not null)
            Log.Warning($"The file dialog cannot be opened: {answer.Problem}");
        Guard.Run(() => waiting?.Invoke(answer.Path));
    }

    public void Dispose() => restore();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Answer(IntPtr state, byte** paths, int filter) =>
        answers.Enqueue(paths == null ? (null, SDL_GetError()) : (Marshal.PtrToStringUTF8((IntPtr)paths[0]), null));

    void AskForImage(Action<string?> answer)
    {
        waiting = answer;
        fixed (SDL_DialogFileFilter* images = filter)
        fixed (byte* name = "PNG, JPEG"u8, pattern = "png;jpg;jpeg"u8)
        {
            *images = new SDL_DialogFileFilter { name = name, pattern = pattern };
            SDL_ShowOpenFileDialog(&Answer, 0, window, images, 1, (byte*)null, false);
        }
    }
}
