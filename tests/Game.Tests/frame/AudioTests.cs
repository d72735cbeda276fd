/*
 * Checks the stored sound settings and what the mixer puts out. Switches and volumes are written
 * as Base64 text of a .NET binary record, which the platform's own decoder must be able to read.
 * Playback is judged by filling sample buffers from the stage's audio and by the integer codes
 * that the play calls return.
 */
using System.Formats.Nrbf;

namespace RoraVerorid.Tests;

public class AudioTests
{
    private const string SoundKey = "SoundManager.Audio.AudioController.soundEnabled";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    [InlineData(0.3f)]
    public void A_stored_switch_or_volume_is_a_record_that_the_standard_reader_understands(object value)
    {
        string text = value is bool flag ? BoxedValueRecord.Write(flag) : BoxedValueRecord.Write((float)value);

        var record = (PrimitiveTypeRecord)NrbfDecoder.Decode(new MemoryStream(Convert.FromBase64String(text)));

        Assert.Equal(value, record.Value);
        // `Read<bool>` gives null for a float record, so the float read is tried next; a stored
        // `false` is not null and ends the chain.
        Assert.Equal(value, (object?)BoxedValueRecord.Read<bool>(text) ?? BoxedValueRecord.Read<float>(text));
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAEAAAD/////AQAAAAAAAAAEAQAAAA5TeXN0ZW0u")]
    [InlineData("AAEAAAD/////AQAAAAAAAAAEAQAAAA1TeXN0ZW0uU2luZ2xlAQAAAAdtX3ZhbHVlAAsAAIA/Cw==")]
    public void A_switch_that_does_not_decode_gets_its_default(string stored)
    {
        using HeadlessGame game = LaunchIntro();
        game.Settings.Set(SoundKey, stored);

        // Creating the controller and reading its switch also mends the store: the default, on, is
        // written back as a readable record.
        Assert.True(game.Inside(() => new AudioController().IsSoundEnabled));
        Assert.True(BoxedValueRecord.Read<bool>(game.Settings.GetString(SoundKey)));
    }

    [Fact]
    public void Sound_is_on_again_at_every_start()
    {
        using HeadlessGame game = Launch();
        game.Inside(() => SoundEffect.MuteSound(AudioManager.audioController, enabled: false));
        Assert.False(BoxedValueRecord.Read<bool>(game.Settings.GetString(SoundKey)));

        Assert.True(BoxedValueRecord.Read<bool>(game.Restart().Settings.GetString(SoundKey)));
    }

    [Fact]
    public void What_is_heard_follows_the_proportion_the_volume_and_the_switch_of_the_controller_that_plays_it()
    {
        using HeadlessGame game = Launch();
        game.Inside(() =>
        {
            // Silences the shared controller, so the peaks below come from `player`.
            AudioManager.audioController.SetMusicEnabled(false);
            AudioManager.audioController.SetSoundEnabled(false);
            var player = new AudioController();
            player.SetSoundEnabled(true);
            float full = Peak(1);

            player.SetSoundVolume(0.8f);
            // Volume 0.8 times proportion 0.5 gives 0.4 of the full peak.
            Assert.Equal(0.4f * full, Peak(0.5f), 0.001);
            player.SetSoundEnabled(false);
            Assert.Equal(0, Peak(1));

            float Peak(float proportion)
            {
                var second = new float[Mixer.SampleRate];
                // Uses up a buffer of the earlier clip first, so its tail does not count in the
                // next peak.
                game.Stage.Audio.Fill(second);
                player.PlayAudioClip2D(Constants.GetClickSound(), proportion, looped: false);
                game.Stage.Audio.Fill(second);
                return second.Max();
            }
        });
    }

    [Fact]
    public void A_melody_is_not_restarted_while_it_plays_and_a_paused_one_outlives_later_sounds()
    {
        using HeadlessGame game = Launch();
        game.Inside(() =>
        {
            AudioController player = AudioManager.audioController;
            Sound? melody = App.Resources.Sound("common/sounds/game-melody");
            int code = SoundEffect.PlayMusic(player, melody, 1);
            // -111 is the answer when the same melody is already playing.
            Assert.Equal(-111, SoundEffect.PlayMusic(player, melody, 1));

            player.PausePlayingClip(code);
            // The second voice ends the looping first one, while the paused music keeps its code.
            // Waiting past the melody's length then shows that music loops, as a single run would
            // be over.
            int voice = SoundEffect.PlayVoice(player, melody, 1, loop: true);
            SoundEffect.PlayVoice(player, Constants.GetClickSound(), 1, loop: false);
            player.ResumeClipIfInPause(code);
            game.Wait(melody!.Length + 1);
            Assert.True(player.IsMusicClipCodePlaying(code));
            Assert.False(player.IsAudioClipCodePlaying(voice));

            SoundEffect.StopMusic(player, code);
            // The new code is higher than the old one, so the stopped playback's code cannot be
            // mistaken for it.
            Assert.True(SoundEffect.PlayMusic(player, melody, 1) > code);
        });
    }

    [Fact]
    public void Many_loud_sounds_at_once_do_not_clip()
    {
        using HeadlessGame game = LaunchIntro();
        Node band = game.Stage.Add(new Node("band"));
        for (int i = 0; i < 12; i++)
        {
            band.Add(new Speaker()).Play(game.Stage.Resources.Sound("games/common/sounds/fanfars"));
        }

        var second = new float[Mixer.SampleRate];
        game.Stage.Audio.Fill(second);

        // Twelve clips at once could add up beyond full scale, which is 1, so the mix must be held
        // below it and still be loud.
        Assert.InRange(second.Max(MathF.Abs), 0.9f, 0.99f);
    }
}
