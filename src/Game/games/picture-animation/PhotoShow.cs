/*
 * Animates a finished photo and a ring or shower of icon flakes around it. Each clip joins one
 * movement of the photo with one path for the flakes, and everything is worked out anew from the
 * clip's time through fixed curves. The flake nodes are made when a clip first starts and are then
 * shared by all four clips, which only change their icon.
 */
namespace RoraVerorid;

/// <summary>The four little parties that a finished photo throws. Each starts and ends on the still photo.</summary>
public sealed class PhotoShow(Node photo, Node confetti)
{
    /// <summary>
    /// Seconds per clip. Room and Hop end on this value too, which brings the photo back to full
    /// size and to its place.
    /// </summary>
    private const float Length = 3.4f;
    private const int Flakes = 18;

    private static readonly Color[] Festive = [Paints.Coral, Paints.Sun, Paints.Sky, Paints.Rose, Paints.Leaf, Paints.Orange];

    // The photo steps back first, so that it has room to move without leaving its place.
    private static readonly Curve Room = new Curve(1).To(1.03f, 0.15f).To(0.8f, 0.5f).HoldUntil(2.8f).To(1, Length, Ease.OutBack);
    /// <summary>
    /// Runs over a flake's life from 0 to 1, not over seconds like the curves for the photo.
    /// </summary>
    private static readonly Curve FlakeSize = new Curve(0).To(1, 0.2f, Ease.OutBack).HoldUntil(0.75f).To(0, 1);

    private static readonly Curve Beat = new Curve(0, from: 0.6f)
        .To(1, 0.75f).To(0.2f, 0.9f).To(1.2f, 1.05f).To(0, 1.5f).HoldUntil(1.7f)
        .To(1, 1.85f).To(0.2f, 2).To(1.2f, 2.15f).To(0, 2.6f);

    private static readonly Curve Swing = new Curve(0, from: 0.4f).To(11, 0.85f).To(-11, 1.45f).To(8, 2).To(-4, 2.5f).To(0, 2.9f);
    /// <summary>
    /// Ends at -360, which looks the same as 0, so the reset to 0 at the next start does not show.
    /// </summary>
    private static readonly Curve Twirl = new Curve(0, from: 0.4f).To(14, 0.8f).To(-368, 2.3f, Ease.InOutCubic).To(-360, 2.7f);

    private static readonly Curve Hop = new Curve(0).To(-80, 0.5f).HoldUntil(0.7f)
        .To(80, 1.05f, Ease.OutQuad).To(-80, 1.4f, Ease.InQuad).HoldUntil(1.65f)
        .To(80, 2, Ease.OutQuad).To(-80, 2.35f, Ease.InQuad).HoldUntil(2.8f).To(0, Length);

    /// <summary>
    /// Above 0 the photo is flat and wide, below 0 tall and narrow.
    /// </summary>
    private static readonly Curve Squash = new Curve(0, from: 0.4f)
        .To(1, 0.65f).To(-0.5f, 0.85f).To(0, 1.35f).To(1, 1.52f).To(-0.5f, 1.8f)
        .To(0, 2.3f).To(0.8f, 2.45f).To(0, 2.9f, Ease.OutBack);

    /// <summary>Where a flake is, by its place among the flakes and how much of its life is over, both from 0 to 1.</summary>
    private delegate Vector2 FlakePath(float place, float life);

    /// <summary>
    /// PlayPhoto builds these names from "animation-" and a number from 1 to 4, so names and range
    /// must change together.
    /// </summary>
    public AnimationClip[] Clips =>
    [
        Clip("animation-1", "heart", Heartbeat, Rising),
        Clip("animation-2", "music-on", Dance, Circling),
        Clip("animation-3", "sparkle", Cartwheel, Bursting),
        Clip("animation-4", "star", Jump, Falling),
    ];

    private static Vector2 Rising(float place, float life) => new(Across(place) + 30 * MathF.Sin(9 * life), -430 + 800 * life);

    /// <summary>
    /// Life is squared, so a flake gathers speed: it starts at 450, is at 230 after half its life
    /// and ends at -430.
    /// </summary>
    private static Vector2 Falling(float place, float life) =>
        new(Across(place) + 24 * MathF.Sin(7 * life), 450 - 880 * life * life);

    /// <summary>
    /// Over its life a flake drifts a twentieth of a turn, 18 degrees, while its distance sways
    /// between 416 and 464.
    /// </summary>
    private static Vector2 Circling(float place, float life) => Towards(place + 0.05f * life) * (440 + 24 * MathF.Sin(12 * life));

    private static Vector2 Bursting(float place, float life) => Towards(place) * (260 + 230 * Ease.OutCubic.At(life));

    // To either side of the middle, where the faces are.
    private static float Across(float place) => (place < 0.5f ? -1 : 1) * (250 + 440 * (place % 0.5f));

    /// <summary>
    /// Takes whole turns, not degrees: 0 points right, 0.25 straight up.
    /// </summary>
    private static Vector2 Towards(float turn) => new(MathF.Cos(turn * MathF.Tau), MathF.Sin(turn * MathF.Tau));

    private void Heartbeat(float time) => photo.Scale *= 1 + 0.14f * Beat.At(time);

    private void Dance(float time) => photo.Turned(Swing.At(time)).X = -4 * Swing.At(time);

    private void Cartwheel(float time)
    {
        photo.Angle = Twirl.At(time);
        // The sine is 0 at 0 and -360 degrees and 1 in size at -180, so the photo is smallest, at
        // 0.8 of Room's scale, when upside down.
        photo.Scale *= 1 - 0.2f * MathF.Abs(MathF.Sin(Twirl.At(time) * MathF.PI / 360));
    }

    private void Jump(float time)
    {
        float squash = 0.13f * Squash.At(time);
        photo.Scale *= new Vector2(1 + squash, 1 - squash);
        // While Room holds 0.8 the 900 photo is 720 high, so a squash of 0.13 takes 46.8 off each
        // half; lowering it by 360 * 0.13 = 46.8 keeps the bottom edge where Hop puts it.
        photo.Y = Hop.At(time) - 360 * squash;
    }

    private AnimationClip Clip(string name, string glyph, Action<float> move, FlakePath path) => new(name, Length, time =>
    {
        // Has to come before the loop below, which expects all the flakes to exist.
        if (time == 0)
        {
            Scatter(glyph);
        }

        // The movements multiply the scale, so without this reset on every call the changes would
        // pile up.
        photo.At(0, 0).Turned(0).Scaled(Room.At(time));
        move(time);
        // As 7 and 18 share no factor, each flake gets its own start: flake 0 at 0.3 seconds,
        // flake 1 at about 0.84, flake 2 at about 1.39. The last starts at about 1.62 and lives
        // 1.7 seconds, so it is gone before 3.4.
        for (int i = 0; i < Flakes; i++)
        {
            // Neighbours set off far apart in time.
            float life = Math.Clamp((time - 0.3f - 1.4f * (i * 7 % Flakes) / Flakes) / 1.7f, 0, 1);
            Node flake = confetti.Children[i].Scaled(FlakeSize.At(life)).Turned(20 * MathF.Sin(6 * life + i));
            (flake.AnchoredPosition, flake.Alpha) = (path((float)i / Flakes, life), life is 0 or 1 ? 0 : 1);
        }
    });

    private void Scatter(string glyph)
    {
        photo.Parent!.IsActive = true;
        for (int i = 0; i < Flakes; i++)
        {
            if (i == confetti.Children.Count)
            {
                float size = 90 + 22 * (i % 3);
                confetti.Holding(Icon(glyph, size * 1.22f).Holding(Icon(glyph, size, Festive[i % Festive.Length])));
            }

            Node flake = confetti.Children[i];
            // Flakes left from an earlier clip still carry its icon, so both the backing and the
            // coloured front are changed.
            flake.Image.Sprite = flake.Children[0].Image.Sprite = App.Resources.Sprite("ui/icons/" + glyph);
        }
    }
}
