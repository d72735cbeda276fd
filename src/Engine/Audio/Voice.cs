namespace RoraVerorid.Engine;

/// <summary>One playing of a sound. The game sets the flags and the volume; the rest belongs to the mixer's thread.</summary>
internal sealed class Voice(Sound sound, bool loops, float pitch)
{
    // A change of volume, a pause and a stop all take about 8 ms, so none of them clicks.
    private const float GainStep = 1f / 256;

    // Of a sound that is read as it plays, an eighth of a second or so at a time.
    private const int BlockLength = 4096;

    private double _cursor;
    private float? _gain;
    private short[]? _block;
    private int _blockStart;
    private int _blockLength;

    public float Volume { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public bool HasEnded { get; private set; }

    public void AddTo(Span<float> output)
    {
        ReadOnlySpan<short> held = sound.Held;
        double step = (double)pitch * sound.SampleRate / Mixer.SampleRate;
        float wanted = IsPaused || IsStopped ? 0 : Volume;
        float gain = _gain ?? wanted;
        int done = 0;
        for (; done < output.Length && !HasEnded && (gain > 0 || wanted > 0); done++)
        {
            int at = (int)_cursor;
            short next = at + 1 < sound.Count ? At(held, at + 1) : loops ? At(held, 0) : default;
            gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
            output[done] += float.Lerp(At(held, at), next, (float)(_cursor - at)) * gain / 32768;
            Advance(step);
        }

        _gain = gain;
        if (done < output.Length)
        {
            Skip((double)(output.Length - done) / Mixer.SampleRate);
        }
    }

    public void Skip(double seconds)
    {
        HasEnded |= IsStopped;
        if (!IsPaused)
        {
            Advance(seconds * pitch * sound.SampleRate);
        }
    }

    private short At(ReadOnlySpan<short> held, int index) => sound.IsStreamed ? Streamed(index) : held[index];

    private short Streamed(int index)
    {
        if ((uint)(index - _blockStart) >= (uint)_blockLength)
        {
            _block ??= new short[BlockLength];
            (_blockStart, _blockLength) = (index, sound.Read(index, _block));
        }

        return _block![index - _blockStart];
    }

    private void Advance(double samples)
    {
        _cursor += samples;
        if (_cursor >= sound.Count)
        {
            _cursor %= sound.Count;
            HasEnded |= !loops;
        }
    }
}
