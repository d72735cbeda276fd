/*
 * Checks that a Sound streamed from its file plays like one decoded whole, and which files
 * Sound.Open streams, holds or refuses. Wav builds the clips in memory, Write puts them in a
 * temporary folder, and Played runs a sound through a new Mixer to collect its samples. The test
 * framework creates an instance for each test case, so no two cases share a folder.
 */
using System.Buffers.Binary;

namespace RoraVerorid.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("sounds-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_long_clip_read_from_its_file_as_it_plays_sounds_as_the_same_clip_held_whole()
    {
        byte[] wav = Wav(channels: 1, samples: 200_000);
        string path = Write("melody.wav", wav);
        Sound streamed = Sound.Open(path, "melody")!;
        Sound held = Sound.Decode(wav, "melody")!;
        // Without this check the comparison below could pass by playing two clips that are both
        // held whole.
        Assert.True(streamed.IsStreamed);

        // Twice round, so that the loop's seam is heard too.
        Assert.Equal(Played(held, 2 * held.Count), Played(streamed, 2 * held.Count));
    }

    [Fact]
    public void A_clip_whose_file_is_cut_short_as_it_plays_goes_quiet_where_the_file_ends()
    {
        string path = Write("melody.wav", Wav(channels: 1, samples: 200_000));
        Sound streamed = Sound.Open(path, "melody")!;
        // The cut must come after Open, which refuses a file that is already short. Half of
        // 400,044 bytes is 200,022, which leaves 99,989 samples after the 44-byte header: past the
        // first 50,000 checked below and well before the last 50,000.
        using (var file = new FileStream(path, FileMode.Open))
        {
            file.SetLength(file.Length / 2);
        }

        float[] heard = Played(streamed, streamed.Count);

        Assert.Contains(heard[..50_000], sample => sample != 0);
        Assert.All(heard[^50_000..], sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData("missing", false)]
    [InlineData("text", false)]
    [InlineData("samples cut short", false)]
    [InlineData("long and stereo", true)]
    [InlineData("short", true)]
    public void A_clip_that_is_not_long_mono_samples_is_held_whole_or_refused(string file, bool plays)
    {
        // Cutting this array in half leaves a header that still promises 400,000 bytes of samples.
        byte[] wav = Wav(channels: 1, samples: 200_000);
        string path = file switch
        {
            "missing" => Path.Combine(_folder, "nothing.wav"),
            "text" => Write("text.wav", "RIFF is not what this is"u8.ToArray()),
            "samples cut short" => Write("cut.wav", wav[..(wav.Length / 2)]),
            "long and stereo" => Write("stereo.wav", Wav(channels: 2, samples: 200_000)),
            _ => Write("click.wav", Wav(channels: 1, samples: 1_000)),
        };

        Sound? sound = Sound.Open(path, "clip");

        Assert.Equal(plays, sound is not null);
        // The pattern does not match null either, so this holds for refused clips as well as for
        // those held whole.
        Assert.False(sound is { IsStreamed: true });
    }

    private static float[] Played(Sound sound, int samples)
    {
        var mixer = new Mixer();
        // The sound loops, so asking for more than its Count brings the start round again.
        mixer.Play(sound, loops: true, pitch: 1, volume: 0.5f);
        float[] heard = new float[samples];
        mixer.Fill(heard);
        return heard;
    }

    private string Write(string name, byte[] bytes)
    {
        string path = Path.Combine(_folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>A 16-bit PCM WAV at the mixer's rate, of a rising tone that no two blocks share.</summary>
    private static byte[] Wav(int channels, int samples)
    {
        int data = samples * channels * 2;
        byte[] wav = new byte[44 + data];
        "RIFF"u8.CopyTo(wav);
        // The RIFF size leaves out its own eight-byte start: 44 + data - 8 is 36 + data.
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(4), 36 + data);
        "WAVEfmt "u8.CopyTo(wav.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(24), Mixer.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(28), Mixer.SampleRate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(32), (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(34), 16);
        "data"u8.CopyTo(wav.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(40), data);
        for (int i = 0; i < samples * channels; i++)
        {
            // The step between samples grows with i, so a block read from the wrong place gives
            // other values. In stereo, i runs over both channels in turn.
            double tone = Math.Sin(i * (0.01 + (i * 1e-7)));
            BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(44 + (2 * i)), (short)(12_000 * tone));
        }

        return wav;
    }
}
