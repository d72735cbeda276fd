/*
 * Checks the category carousel and the picture galleries it leads to, mostly on each of the six
 * screens. AtCategories waits for the catalogue and opens the gallery; AssertAtRest then verifies
 * the whole resting state and returns the centred category's name, so tests can compare or collect
 * it. Other tests prepare the settings, the catalogue or the server first, since the gallery reads
 * them when it opens.
 */
namespace RoraVerorid.Tests;

public sealed class CategoriesGalleryTests
{
    public static TheoryData<int> Screens => [.. Enumerable.Range(0, SixScreens.Length)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void However_the_carousel_is_handled_it_rests_on_one_category_and_shows_its_pictures(int screen)
    {
        using HeadlessGame game = AtCategories(Launch(SixScreens[screen]));
        // The carousel runs vertically on wide screens and horizontally on upright ones, so
        // gestures are laid along this axis.
        Vector2 centre = game.CentreOf(game["carousel"]), axis = game.Stage.Screen.IsWide ? Vector2.UnitY : Vector2.UnitX;
        // Seeding with the screen's index makes a failing run repeatable.
        var random = new Random(screen);
        HashSet<string> seen = [AssertAtRest(game)];

        for (int round = 0; round < 30; round++)
        {
            // A few gestures in quick succession, so that presses land on a row that is still gliding.
            for (int gesture = random.Next(3); gesture >= 0; gesture--)
            {
                Vector2 from = centre + axis * random.Next(-480, 480), to = centre + axis * random.Next(-530, 530);
                // A quarter of the gestures are taps, a quarter jump from start to end in a single
                // move, and the rest are drags of 1 to 19 steps.
                _ = random.Next(4) switch
                {
                    0 => game.Tap(from),
                    1 => game.Down(from).Move(to).Up(),
                    _ => game.Drag(from, to, steps: random.Next(1, 20)),
                };
                game.Frames(random.Next(40));
            }

            // The wait lets the last glide finish; asserting sooner would catch the row between
            // two categories.
            seen.Add(AssertAtRest(game.Wait(2.8)));
        }

        // Guards against a carousel that passes each check merely because it hardly moves.
        Assert.True(seen.Count >= 6, $"Only {seen.Count} categories came round.");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Tapping_neighbours_goes_all_the_way_round_and_one_step_back(int screen)
    {
        using HeadlessGame game = AtCategories(Launch(SixScreens[screen]));
        string[] names =
            game.Inside(() => AllServices.Container.Single<IImagesProvider>().NamesAvailableCategoriesList.ToArray());

        // Visits the places from 1 to the count, then one back. With eight names that is 1 to 8
        // and then 7: place 8 wraps to the first name through the remainder, and 7 goes back
        // across the same join.
        foreach (int place in Enumerable.Range(1, names.Length).Append(names.Length - 1))
        {
            game.Tap(Icon(game, names[place % names.Length])).Wait(1.8);

            Assert.Equal(names[place % names.Length], AssertAtRest(game));
        }
    }

    [Theory]
    [InlineData("town", "town")]
    [InlineData("no-longer-offered", "dinosaurs")]
    public void The_gallery_opens_on_the_stored_category_or_else_the_first(string stored, string shown)
    {
        using HeadlessGame game = Launch(Upright);
        // A stored category that is not in the catalogue must fall back to the first one,
        // dinosaurs.
        game.Settings.Set("curentCategory", stored);
        // One finished picture for each expected category: places-6 is the first picture of town,
        // dinosaurs-17 the first of dinosaurs. That is why both rows expect the same ticks.
        game.Settings.Set("key-completed-images", "places-6,dinosaurs-17");

        Assert.Equal(shown, AssertAtRest(AtCategories(game)));
        Assert.Equal([true, false, false], game.PictureTiles().Select(tile => tile.Shows("status-done")));
        Assert.Equal(["s " + shown], game.Host.Lines.Where(line => line.StartsWith("s ", StringComparison.Ordinal)));
        Assert.Empty(game.MissingResources);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_picture_of_a_long_category_and_of_a_long_finished_list_can_be_reached(int screen)
    {
        using HeadlessGame game = Launch(SixScreens[screen]).UntilCatalogue();
        string[] ids = [.. Enumerable.Range(1, 31).Select(number => $"toys-{number}")];
        // The list is replaced after the catalogue has loaded and before the gallery is opened, so
        // that the tiles are built from these 31 ids.
        game.Inside(() => { AllServices.Container.Single<IImagesProvider>().AvailableCategories["dinosaurs"] = [.. ids]; });
        game.Settings.Set("key-completed-images", string.Join(',', ids.Reverse()));

        AtCategories(game);
        Assert.All(ids, id => game.Tile(id));

        game.Back().UntilMenu().Tap("button-favorites").UntilOriented("FavoriteGallery");
        Assert.All(ids, id => game.Tile(id));
    }

    [Fact]
    public void The_finished_gallery_shows_the_newest_first_without_photos_or_gaps()
    {
        using HeadlessGame game = Launch().Tap("button-favorites").UntilOriented("FavoriteGallery");
        Assert.NotNull(game.Find("empty-note"));
        // Finished pictures are stored oldest first, so the gallery shows this list backwards. The
        // blank entries and the photo image-1 must be dropped without leaving a gap.
        game.Settings.Set("key-completed-images", "pets-1,,birds-7,image-1,space-5,");

        game.Tap("button-menu").UntilMenu().Tap("button-favorites").UntilOriented("FavoriteGallery");

        Assert.Equal(["space-5", "birds-7", "pets-1"], game["row"].Children.Take(3).Select(Browsing.PictureId));
        Assert.Equal([true, true, true], game.PictureTiles().Select(tile => tile.Shows("status-done")));
        Assert.Null(game.Find("empty-note"));
    }

    [Theory]
    [InlineData("whole")]
    [InlineData("cut short")]
    [InlineData("not a picture")]
    [InlineData("refused")]
    public void A_missing_icon_is_asked_for_once_the_network_is_back_and_kept_only_if_it_is_whole(string answer)
    {
        const string Address = Publishing.Root + "categories/pets.png";
        using var server = LoopbackServer.Of(Publishing.Tree);
        // The icon is refused at launch, so the game starts without it. The real answer is put in
        // place afterwards, and the requests made so far are counted as the baseline.
        server[Address] = Reply.Status(404);
        using HeadlessGame game = Publishing.LaunchAgainst(server.Origin);
        byte[] png = Publishing.Baked("categories/pets.png");
        server[Address] = answer switch
        {
            "whole" => png,
            "cut short" => Reply.CutShort(png),
            "not a picture" => Reply.Html,
            _ => Reply.Status(500),
        };
        int asked = server.Count(Address);
        game.Host.Reachability = Reachability.None;
        // No request may go out while the network is off.
        Assert.Equal(asked, CountAfter(game.Go("CategoriesGallery-Horizontal")));

        game.Host.Reachability = Reachability.LocalNetwork;

        // Exactly one more request is allowed. Whether the answer was good or bad, a repeat within
        // the seven seconds waited would raise the count and fail.
        Assert.Equal(asked + 1, CountAfter(game));
        Assert.Equal(answer == "whole", File.Exists(Path.Combine(game.DataFolder, "pets.png")));
        // The second child carries the icon's picture. Its texture is named after the category
        // once downloaded; otherwise it comes from the built-in "categories" texture.
        Assert.Equal(answer == "whole" ? "pets" : "categories", Icon(game, "pets").Children[1].Image.Sprite!.Texture.Name);

        int CountAfter(HeadlessGame waiting)
        {
            waiting.Wait(7).Settle();
            return server.Count(Address);
        }
    }

    private static HeadlessGame AtCategories(HeadlessGame game) =>
        game.UntilCatalogue().Tap("button-category").UntilOriented("CategoriesGallery").Wait(0.5);

    private static Node Icon(HeadlessGame game, string name) =>
        game["ScrollView_rect"].Children.Single(icon => name.Equals(icon.Field("NameCategory")));

    /// <summary>Answers the category at the centre.</summary>
    private static string AssertAtRest(HeadlessGame game)
    {
        IReadOnlyList<Node> icons = game["ScrollView_rect"].Children;
        // The chosen icon is recognised by being enlarged, and exactly one may be. While the row
        // glides, none or a wrong one might pass the threshold.
        Node chosen = Assert.Single(icons, icon => icon.Scale.X > 1.45f);
        string name = (string)chosen.Field("NameCategory")!;
        Vector2 axis = game.Stage.Screen.IsWide ? Vector2.UnitY : Vector2.UnitX;
        Assert.Equal(0, Vector2.Dot(chosen.WorldPosition, axis), 0.01f);
        // The chosen icon must sit in the middle of the sibling order, at index 3 or 4 of eight,
        // so that there are neighbours on both sides.
        Assert.InRange(chosen.SiblingIndex, icons.Count / 2 - 1, icons.Count / 2);
        // Neighbours in sibling order must lie 180 apart along the axis, so moving icons from one
        // end to the other may leave no gap or overlap.
        Assert.All(icons.Zip(icons.Skip(1)), pair =>
            Assert.Equal(180, Vector2.Dot(pair.Second.AnchoredPosition - pair.First.AnchoredPosition, axis), 0.1f));
        Assert.Equal(
            game.Inside(() => AllServices.Container.Single<IImagesProvider>().AvailableCategories[name]),
            game.PictureTiles().Select(Browsing.PictureId));
        // The name also serves as the default, so a gallery that has not stored a choice yet
        // passes.
        Assert.Equal(name, game.Settings.GetString("curentCategory", name));
        Assert.True(game.IsWhollyOnScreen(game["center-panel"]), "The chosen category's seat leaves the screen.");
        return name;
    }
}
