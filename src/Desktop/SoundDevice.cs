/*
 * Feeds the mixer's mono samples to SDL, which calls Feed whenever its stream wants more. TryOpen
 * comes first and reports whether there is a stream. Without one, Pass moves the mixer's voices on
 * by the given time instead.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace RoraVerorid.Desktop;

/// <summary>Plays the mixer on the default sound device. Without one, sounds still take their time and end.</summary>
internal sealed unsafe class SoundDevice(Mixer mixer) : IDisposable
{
    /// <summary>
    /// Native code holds only this handle's number, from which Feed finds the mixer again.
    /// </summary>
    private GCHandle<Mixer> _handle = new(mixer);
    private SDL_AudioStream* _stream;

    public bool TryOpen()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // Without a card only a sound server can play, and the other drivers would fill the terminal with their search.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");
        }

        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
            _stream =
                SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_handle));
            // SDL opens the stream's device paused, so nothing would sound without this.
            SetPaused(false);
        }

        return _stream is not null;
    }

    public void Pass(double seconds)
    {
        if (_stream is null)
        {
            mixer.Skip(seconds);
        }
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream goes before the handle, since a callback still running would look up a freed
        // one.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        const int Batch = 1024;
        float* samples = stackalloc float[Batch];
        // SDL counts in bytes: 12,000 missing are 3,000 floats, put in batches of 1024, 1024 and
        // 952 through the same buffer.
        for (int missing = missingBytes / sizeof(float); missing > 0; missing -= Batch)
        {
            int count = Math.Min(missing, Batch);
            GCHandle<Mixer>.FromIntPtr(handle).Target.Fill(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
