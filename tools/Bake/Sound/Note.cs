namespace RoraVerorid.Bake;

/// <summary>One note, which glides through the frequencies of <paramref name="Glide"/> at an even pace.</summary>
internal sealed record Note(Instrument Instrument, double Start, double Seconds, double[] Glide, double Volume)
{
    private const double VibratoHertz = 6;

    public bool IsRest => Glide.Length == 0;

    public double HertzAt(double time)
    {
        var hertz = Glide[0];
        if (Glide.Length > 1)
        {
            var (from, to, share) = Between(Glide, time);
            hertz = from * Math.Pow(to / from, share);
        }
        if (Instrument.Vibrato == 0)
            return hertz;

        // As a singer does, find the note first and only then let it waver.
        var semitones = Instrument.Vibrato * Envelope.Rise(time, 0.2) * Math.Sin(Math.Tau * VibratoHertz * time);
        return hertz * Math.Pow(2, semitones / 12);
    }

    /// <summary>Where the note is along a row of stops that are spread evenly over its length.</summary>
    public (T From, T To, double Share) Between<T>(T[] stops, double time)
    {
        var place = Math.Min(time / Seconds, 1) * (stops.Length - 1);
        var index = (int)place;
        return (stops[index], stops[Math.Min(index + 1, stops.Length - 1)], Envelope.Rise(place - index, 1));
    }

    /// <summary>Noise that is the same at every bake, yet differs from note to note.</summary>
    public Func<double> Noise()
    {
        var random = new Random(Pcm.Count(Start) + (int)Glide[0]);
        return () => random.NextDouble() * 2 - 1;
    }
}
