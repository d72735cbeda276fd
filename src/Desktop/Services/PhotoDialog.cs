using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace RoraVerorid.Desktop;

/// <summary>The system's file dialog in place of a photo library. The game goes on while it is open.</summary>
internal sealed unsafe class PhotoDialog(Window window, Action<string> logError)
{
    // SDL reads the filters until the dialog closes, so they live as long as the program.
    private static readonly SDL_DialogFileFilter* Png = BesideAllFiles("PNG"u8, "png;PNG"u8);
    private static readonly SDL_DialogFileFilter* Jpeg = BesideAllFiles("JPEG"u8, "jpg;jpeg;JPG;JPEG"u8);
    private static readonly SDL_DialogFileFilter* Either = BesideAllFiles("PNG, JPEG"u8, "png;jpg;jpeg;PNG;JPG;JPEG"u8);

    private TaskCompletionSource<PhotoPick>? _answer;

    public Task<PhotoPick> Show(string title, string mediaType)
    {
        // A child who keeps tapping the tile behind the dialog must not bury the desktop in more of them.
        if (_answer is { Task.IsCompleted: false })
        {
            return Task.FromResult(new PhotoPick(PickOutcome.Cancelled));
        }

        _answer = new TaskCompletionSource<PhotoPick>(TaskCreationOptions.RunContinuationsAsynchronously);
        SDL_PropertiesID properties = SDL_CreateProperties();
        SDL_DialogFileFilter* filters = mediaType switch { "image/png" => Png, "image/jpeg" => Jpeg, _ => Either };
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)filters);
        SDL_SetNumberProperty(properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 2);
        nint self = GCHandle<PhotoDialog>.ToIntPtr(new GCHandle<PhotoDialog>(this));
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &OnClosed, self, properties);
        SDL_DestroyProperties(properties);
        return _answer.Task;
    }

    // UTF-8 literals end in a zero and never move.
    private static SDL_DialogFileFilter* BesideAllFiles(ReadOnlySpan<byte> name, ReadOnlySpan<byte> extensions)
    {
        var filters = (SDL_DialogFileFilter*)NativeMemory.Alloc(2, (nuint)sizeof(SDL_DialogFileFilter));
        fixed (byte* own = name, ownPattern = extensions, all = "All files"u8, allPattern = "*"u8)
        {
            filters[0] = new SDL_DialogFileFilter { name = own, pattern = ownPattern };
            filters[1] = new SDL_DialogFileFilter { name = all, pattern = allPattern };
        }

        return filters;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint self, byte** files, int filter)
    {
        using var dialog = GCHandle<PhotoDialog>.FromIntPtr(self);
        dialog.Target.Answer(files);
    }

    private void Answer(byte** files)
    {
        if (files is null)
        {
            logError($"The file dialog cannot be shown: {SDL_GetError()}");
            _answer!.SetResult(new PhotoPick(PickOutcome.Unavailable));
            return;
        }

        _answer!.SetResult(PtrToStringUTF8(files[0]) is { Length: > 0 } path
            ? new PhotoPick(PickOutcome.Picked, path)
            : new PhotoPick(PickOutcome.Cancelled));
    }
}
