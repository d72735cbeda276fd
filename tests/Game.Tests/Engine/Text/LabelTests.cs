/*
 * Checks how Label breaks, orders, sizes and draws text in many scripts. Tests of layout put a
 * label in a box with Boxed and read Lines, Fits or DrawnFontSize, which follow later changes to
 * the label or its node. Tests of what is seen need a running game and use InkBounds, which draws
 * the label alone and measures its coloured pixels.
 */
using SkiaSharp;

namespace RoraVerorid.Tests;

public class LabelTests
{
    /// <summary>
    /// The unit for box widths and distances in these tests: 4.5 ems make a box 180 wide.
    /// </summary>
    private const float Em = 40;

    /// <summary>
    /// A bar in the expected text marks the end of a line, and two together an empty line: "\r\n"
    /// counts as one break, so "one\r\n\ntwo" gives three lines.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4.5f, "one two|three")]
    [InlineData("one\r\n\ntwo", 20, "one||two")]
    [InlineData("for grown-ups", 6, "for grown-|ups")]
    [InlineData("Oui ou non ?", 5.5f, "Oui ou|non ?")]
    [InlineData("解决问题，继续前进。", 4.2f, "解决问|题，继续|前进。")]
    [InlineData("これは「ゲーム」", 4.2f, "これは|「ゲー|ム」")]
    [InlineData("แก้โจทย์ปัญหาเพื่อเล่น", 6.2f, "แก้โจทย์ปัญหา|เพื่อเล่น")]
    public void Lines_end_where_a_reader_expects(string text, float ems, string lines) =>
        Assert.Equal(lines.Split('|'), Boxed(new Label { Text = text }, ems * Em).Lines);

    /// <summary>
    /// At a width of 1 nothing fits, so each line holds the smallest piece that may stand alone,
    /// and Fits turns false.
    /// </summary>
    [Theory]
    [InlineData("ที่นี่มีผู้", "ที่|นี่|มี|ผู้")]
    [InlineData("स्थिति", "स्थि|ति")]
    [InlineData("e\u0301a\u0308", "e\u0301|a\u0308")]
    public void A_box_too_narrow_for_anything_parts_no_letter_from_its_marks(string text, string lines)
    {
        Label label = Boxed(new Label { Text = text }, 1);

        Assert.Equal(lines.Split('|'), label.Lines);
        Assert.False(label.Fits);
    }

    // Capitals stand for Hebrew letters, so that both columns can be read here.
    [Theory]
    [InlineData("ABC DEF!", "!FED CBA")]
    [InlineData("ABC my app DEF", "FED my app CBA")]
    [InlineData("ABC 3-6 DEF 10%", "10% FED 3-6 CBA")]
    [InlineData("ABC app 2.0.", ".app 2.0 CBA")]
    [InlineData("ABC my (app)", "my (app) CBA")]
    [InlineData("see ABC 12 DEF now", "see FED 12 CBA now")]
    public void Latin_words_and_numbers_keep_their_own_direction_among_right_to_left_ones(string written, string standing) =>
        Assert.Equal([Hebrew(standing)], Boxed(new Label { Text = Hebrew(written) }, 2000).Lines);

    [Fact]
    public void A_text_in_display_order_is_not_turned_and_its_first_words_stay_on_top_when_it_wraps()
    {
        // The letters are already in the order they stand on screen, so the sentence begins at the
        // right end, with CBA. Wrapping must therefore take words from the right: "FED CBA" goes
        // on top.
        Label label = Boxed(new Label { Text = Hebrew("?IHG FED CBA"), IsInDisplayOrder = true }, 2000);
        Assert.Equal([label.Text], label.Lines);

        label.Node.Width = 6 * Em;

        Assert.Equal([Hebrew("FED CBA"), Hebrew("?IHG")], label.Lines);
    }

    [Theory]
    [InlineData("حل المشكلة", "ﺔﻠﻜﺸﻤﻟﺍ ﻞﺣ")]
    [InlineData("פתרו את", "תא ורתפ")]
    public void Right_to_left_text_is_as_wide_as_one_joined_by_hand_and_starts_at_the_right(string ours, string byHand)
    {
        using HeadlessGame game = LaunchIntro();

        SKRectI shaped = InkBounds(game, new Label { Text = ours, Alignment = Anchor.Left });
        // The same text in joined letter forms, already reversed for display, serves as the
        // measure for the shaping and ordering that the first label must do itself.
        SKRectI given = InkBounds(game, new Label { Text = byHand, Alignment = Anchor.Left, IsInDisplayOrder = true });

        // Only ours is kerned; letters left unjoined would be far wider.
        Assert.InRange(shaped.Width - given.Width, -3, 3);
        // The ink ends within 10 pixels of the screen's right edge, although the alignment is
        // Left.
        Assert.InRange(shaped.Right, Wide.Width - Em / 4, Wide.Width);
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_splits_no_word_within_its_limits()
    {
        Label label = Boxed(new Label { Text = "Benachrichtigungen an", MinFontSize = 10 }, 300);
        float fitted = label.DrawnFontSize;

        Assert.Equal(["Benachrichtigungen", "an"], label.Lines);
        // One size larger no longer fits, so the fitted size is the largest to within one.
        Assert.False(Boxed(new Label { Text = label.Text, FontSize = fitted + 1 }, 300).Fits);

        label.MaxFontSize = 20;
        Assert.Equal((20, true), (label.DrawnFontSize, label.Fits));

        // Even the smallest size is too tall for a height of 5, so the label stays at MinFontSize
        // and reports that it does not fit.
        label.Node.Height = 5;
        Assert.Equal((10, false), (label.DrawnFontSize, label.Fits));
    }

    [Fact]
    public void The_preferred_height_is_just_enough()
    {
        Label label = Boxed(new Label { Text = "Drag each piece to its place in the picture." }, 333);

        label.Node.Height = label.PreferredHeight;
        Assert.True(label.Fits);

        label.Node.Height -= 1;
        Assert.False(label.Fits);
    }

    /// <summary>
    /// With tags read, a closing tag without an opening one vanishes, while a lone "&lt;" and a
    /// colour of only two digits stay as plain text.
    /// </summary>
    [Theory]
    [InlineData("<color=#ACA9BA>a</color> <link=\"x\">b</link>", false, "<color=#ACA9BA>a</color> <link=\"x\">b</link>")]
    [InlineData("<color=#1f111fff><a href=\"\">a</a></color> <link=x>b</link>", true, "a b")]
    [InlineData("</color>1 < 2 <color=#12>", true, "1 < 2 <color=#12>")]
    public void Tags_are_read_only_when_asked_for_and_well_formed(string text, bool readsTags, string shown) =>
        Assert.Equal([shown], Boxed(new Label { Text = text, ReadsTags = readsTags }, 2000).Lines);

    [Fact]
    public void A_link_is_found_under_its_own_coloured_letters_and_nowhere_else()
    {
        using HeadlessGame game = LaunchIntro();
        var label = new Label
        {
            Text = "Our <link=\"terms\">terms</link>\nand <color=#FF0000><link=\"mail\">mail</link></color>",
            ReadsTags = true,
            Alignment = Anchor.TopLeft,
        };

        // Only "mail" is red, so this box surrounds that word alone.
        SKRectI red = InkBounds(game, label, SKColors.Red);

        Assert.Equal("mail", label.LinkAt(game.Flip(new Vector2(red.MidX, red.MidY))));
        // Rows count downwards in the bitmap, so 50 pixels less is the line above, where "terms"
        // stands over "mail". Flip turns the bitmap position into the one LinkAt takes.
        Assert.Equal("terms", label.LinkAt(game.Flip(new Vector2(red.MidX, red.MidY - 1.25f * Em))));
        Assert.Null(label.LinkAt(game.Flip(new Vector2(red.Left - Em, red.MidY))));
        Assert.Equal("terms", label.LinkAt(label.PixelOfLink("terms")!.Value));
    }

    [Theory]
    [InlineData("Größe Giải Решите Λύστε حل، פתרו แก้ हल തുടരാൻ 解決 ゲーム 계속\u200F", null, "")]
    [InlineData("തുടരാൻ Rora", "common/fonts/NotoSansMalayalam-Medium", "")]
    [InlineData("Rora", "common/fonts/NotInstalled-Bold", "")]
    [InlineData("a\U0010FFF0b", null, "\U0010FFF0")]
    public void Every_script_finds_a_face_and_a_character_that_none_has_is_reported(string text, string? font, string missing) =>
        Assert.Equal(missing, Boxed(new Label { Text = text, Font = font }, 2000).MissingGlyphs);

    [Fact]
    public void The_current_language_picks_the_face_of_characters_that_Japanese_and_Chinese_share()
    {
        using HeadlessGame game = LaunchIntro();
        var label = new Label { Text = "直" };
        game.Stage.Add(new Node("text").With(label));

        // A set keeps equal names once, so a count of three means that each language chose a
        // different face. Single also demands one face for the one character.
        var families = new HashSet<string>();
        foreach (string language in new[] { "Japanese", "Chinese (Simplified)", "Chinese (Traditional)" })
        {
            game.Stage.Languages.Current = language;
            families.Add(label.Families.Single());
        }

        Assert.Equal(3, families.Count);
    }

    [Fact]
    public void Drawing_a_text_again_allocates_nothing_even_as_it_fades_and_grows()
    {
        using HeadlessGame game = LaunchIntro();
        var label = new Label { Text = "Rora <color=#FF0000>حل</color> 解決", ReadsTags = true, MinFontSize = 10 };
        // Called for its effect, not its result: it shows the label and draws it once before
        // anything is measured.
        InkBounds(game, label);
        using var surface = SKSurface.Create(new SKImageInfo(Wide.Width, Wide.Height));
        SKCanvas canvas = surface.Canvas;

        // Until then the screen's pictures may still be painting, a couple a frame, from the frame after the first.
        for (int frame = 0, quiet = 0; quiet < 3 && frame < 60; frame++)
        {
            long was = GC.GetAllocatedBytesForCurrentThread();
            game.Stage.Draw(canvas);
            // Counts frames in a row without allocation; one that allocates starts the count
            // again. The loop ends after three quiet frames, or after 60 in any case.
            quiet = GC.GetAllocatedBytesForCurrentThread() == was ? quiet + 1 : 0;
        }

        (label.Alpha, label.Node.Scale) = (0.5f, new Vector2(2));
        // Read after the fade and growth are set, so that only the drawing is measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Stage.Draw(canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Any_jumble_of_characters_in_any_box_is_drawn_without_an_exception()
    {
        // Mixes control characters, combining marks, joiners, direction marks and several scripts.
        // Characters are picked one by one, so the two halves of the emoji can also turn up alone.
        const string Awkward = "a1 .-()\n\r\t\0\u0301\u200B\u200D\u200F\u202E\uFE0F\uFFFF\uD83D\uDE00אلاเำ्क്ന直。";
        using HeadlessGame game = LaunchIntro();
        var label = new Label { MinFontSize = 10 };
        game.Show(() => [new Node("canvas", new Node("text").With(label)).With(new Canvas())]);
        using var surface = SKSurface.CreateNull(Wide.Width, Wide.Height);
        // The fixed seed repeats the same jumbles on each run, so a failure can be reproduced.
        var random = new Random(1);

        for (int i = 0; i < 1000; i++)
        {
            (label.Text, label.IsInDisplayOrder) = (random.GetString(Awkward, random.Next(12)), i % 2 == 0);
            // Widths run from -20 to 199 and heights from 0 to 99, so empty and negative boxes are
            // covered too.
            label.Node.Sized(random.Next(-20, 200), random.Next(100));
            game.Stage.Draw(surface.Canvas);
        }

        Assert.Empty(game.Host.Exceptions);
    }

    /// <summary>
    /// The height of 1000 leaves room to spare, so in effect the width alone limits the text.
    /// </summary>
    private static Label Boxed(Label label, float width) => new Node("text").Sized(width, 1000).Add(label);

    /// <summary>
    /// Maps A to Z onto consecutive code points from alef, so C becomes gimel; other characters
    /// stay as they are.
    /// </summary>
    private static string Hebrew(string text) =>
        string.Concat(text.Select(c => char.IsAsciiLetterUpper(c) ? (char)('א' + c - 'A') : c));

    /// <summary>Shows a label alone over the whole screen, and gives the box around its pixels of one colour.</summary>
    private static SKRectI InkBounds(HeadlessGame game, Label label, SKColor? ink = null)
    {
        var canvas = new Canvas { ReferenceResolution = Wide };
        game.Show(() => [new Node("canvas", new Node("text").With(label).Filling()).With(canvas)], name: label.Text);
        using SKBitmap shot = game.Draw();
        SKColor[] pixels = shot.Pixels;
        // Matches the colour exactly, so softened edge pixels do not count. If no pixel matches,
        // Min below throws.
        int[] inked = [.. Enumerable.Range(0, pixels.Length).Where(i => pixels[i] == (ink ?? SKColors.White))];
        int width = shot.Width;
        // Indices run row by row, so the first and last give the top and bottom rows, while the
        // columns need a search: in a picture 100 wide, index 205 is column 5 of row 2. Right and
        // bottom are the last inked pixels, not one past them.
        return new SKRectI(inked.Min(i => i % width), inked[0] / width, inked.Max(i => i % width), inked[^1] / width);
    }
}
