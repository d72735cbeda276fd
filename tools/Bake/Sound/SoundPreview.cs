/*
 * Renders a recipe once and makes the WAV file, the picture and the figures from the same samples.
 * Chart goes a pixel column at a time: the extremes of the samples there give the waveform, and
 * Spectrum cuts a window around the column's first sample, which Fourier splits into frequencies
 * and Heat colours. The rules are drawn last, over both halves.
 */
using SkiaSharp;

namespace RoraVerorid.Bake;

/// <summary>Shows a sound to the eye: its waveform over its spectrogram, with a line at every second and every C.</summary>
public static class SoundPreview
{
    private const int Width = 1000, WaveHeight = 160, SpectrumHeight = 320, Window = 1024;
    /// <summary>
    /// The spectrogram climbs from 65.41 Hz, a C, through 7.5 octaves to about 11,840 Hz. FullScale
    /// equals the highest level a recipe may ask for.
    /// </summary>
    private const double LowestHertz = 65.41, Octaves = 7.5, FullScale = 0.5, DecibelsShown = 60;

    private static readonly SKColor Night = new(20, 16, 40), Wave = new(120, 220, 200), Rule = new(255, 255, 255, 50);

    /// <summary>Writes NAME.wav and NAME.sound.png into the folder, and returns a line of the sound's figures.</summary>
    public static string Write(string recipePath, string outDir)
    {
        var sound = SoundRecipe.Render(recipePath);
        var name = Path.GetFileName(recipePath).Split('.')[0];
        Directory.CreateDirectory(outDir);
        File.WriteAllBytes(Path.Combine(outDir, name + ".wav"), Pcm.ToWav(sound));
        File.WriteAllBytes(Path.Combine(outDir, name + ".sound.png"), Chart(sound));

        var (seconds, rms) = (Pcm.Seconds(sound.Length), Math.Sqrt(sound.Average(sample => sample * sample)));
        // The seam is the jump from the last sample back to the first, which a loop makes whenever
        // it comes round.
        var (peak, seam) = (Pcm.Peak(sound), Math.Abs(sound[0] - sound[^1]));
        return FormattableString.Invariant($"{name}: {seconds:F2} s, peak {peak:F2}, RMS {rms:F3}, seam step {seam:F4}");
    }

    private static byte[] Chart(double[] sound)
    {
        using var bitmap = new SKBitmap(Width, WaveHeight + SpectrumHeight);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        canvas.Clear(Night);

        for (var x = 0; x < Width; x++)
        {
            // Multiplied as long: with 3,000,000 samples the last column's product is
            // 2,997,000,000, past the range of int.
            var start = (int)((long)x * sound.Length / Width);
            // The extra sample keeps the slice from being empty, on which Max would throw, when
            // there are fewer samples than columns.
            var slice = sound.Skip(start).Take(sound.Length / Width + 1).ToArray();
            Fill(x, WaveY(slice.Max()), 1, WaveY(slice.Min()) - WaveY(slice.Max()) + 1, Wave);

            var spectrum = Spectrum(sound, start);
            for (var row = 0; row < SpectrumHeight; row++)
            {
                var hertz = LowestHertz * Math.Pow(2, Octaves * row / SpectrumHeight);
                Fill(x, bitmap.Height - 1 - row, 1, 1, Heat(spectrum[(int)Math.Round(hertz * Window / Pcm.Rate)].Magnitude));
            }
        }
        for (var sample = 0; sample < sound.Length; sample += Pcm.Rate)
            Fill((float)sample / sound.Length * Width, 0, 1, bitmap.Height, Rule);
        for (var octave = 1; octave < Octaves; octave++)
            Fill(0, bitmap.Height - (float)(octave / Octaves * SpectrumHeight), Width, 1, Rule);

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();

        void Fill(float x, float y, float width, float height, SKColor colour)
        {
            paint.Color = colour;
            canvas.DrawRect(x, y, width, height, paint);
        }
    }

    /// <summary>
    /// Silence falls on the middle, at 80; 0.5 is at the top edge, 0, and -0.5 at 160.
    /// </summary>
    private static float WaveY(double sample) => (float)(1 - sample / FullScale) * WaveHeight / 2;

    private static SKColor Heat(double magnitude)
    {
        // Under Spectrum's window a sine of amplitude 0.5 peaks at about 0.5 * 1024 / 4 = 128,
        // which is 0 decibels here. The 1e-9 avoids the logarithm of zero.
        var decibels = 20 * Math.Log10(magnitude / (FullScale * Window / 4) + 1e-9);
        var heat = (float)Math.Clamp(1 + decibels / DecibelsShown, 0, 1);
        return SKColor.FromHsl((260 + 160 * heat) % 360, 85, 5 + 75 * heat);
    }

    /// <summary>
    /// Places before the start or past the end count as zeros. The squared sine fades the window's
    /// edges, which would otherwise smear across the frequencies.
    /// </summary>
    private static Complex[] Spectrum(double[] sound, int centre) =>
        Fourier([.. Enumerable.Range(0, Window).Select(i =>
            sound.ElementAtOrDefault(centre - Window / 2 + i) * Math.Pow(Math.Sin(Math.PI * i / Window), 2))]);

    /// <summary>
    /// The length must be a power of two, as each call splits the wave into equal halves until
    /// single samples are left.
    /// </summary>
    private static Complex[] Fourier(Complex[] wave)
    {
        if (wave.Length == 1)
            return wave;

        var even = Fourier([.. wave.Where((_, i) => i % 2 == 0)]);
        var odd = Fourier([.. wave.Where((_, i) => i % 2 == 1)]);
        var bins = new Complex[wave.Length];
        for (var k = 0; k < even.Length; k++)
        {
            var turned = odd[k] * Complex.FromPolarCoordinates(1, -Math.Tau * k / wave.Length);
            (bins[k], bins[k + even.Length]) = (even[k] + turned, even[k] - turned);
        }
        return bins;
    }
}
