namespace RoraVerorid.Engine;

/// <summary>Sums what the speakers play. A host with a sound device calls <see cref="Fill"/>; one without, <see cref="Skip"/>.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32_000;

    // Louder sums than this are bent towards full scale instead of being cut off there.
    private const float Knee = 0.7f;

    private readonly List<Voice> _voices = [];

    /// <summary>A sound began, at this volume.</summary>
    public event Action<Sound, float>? Started;

    /// <summary>Where in the world positioned sounds are heard from.</summary>
    public Vector3 ListenerPosition { get; set; }

    internal bool IsSuspended { get; set; }

    /// <summary>Writes the next mono samples; any thread may call it.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        if (IsSuspended)
        {
            return;
        }

        lock (_voices)
        {
            foreach (Voice voice in _voices)
            {
                voice.AddTo(samples);
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref float sample in samples)
        {
            if (MathF.Abs(sample) > Knee)
            {
                sample = MathF.CopySign(Knee + 0.28f * MathF.Tanh((MathF.Abs(sample) - Knee) / 0.28f), sample);
            }
        }
    }

    public void Skip(double seconds)
    {
        lock (_voices)
        {
            foreach (Voice voice in _voices)
            {
                voice.Skip(IsSuspended ? 0 : seconds);
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }
    }

    internal Voice Play(Sound sound, bool loops, float pitch, float volume)
    {
        var voice = new Voice(sound, loops, pitch) { Volume = volume };
        lock (_voices)
        {
            _voices.Add(voice);
        }

        Started?.Invoke(sound, volume);
        return voice;
    }
}
