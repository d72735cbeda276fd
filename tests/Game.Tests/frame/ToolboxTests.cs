/*
 * Exercises the small helpers that the screens are built from: timed changes, node shortcuts,
 * components that fit a shape or the camera, and the plain intro. Each test launches a game, puts
 * nodes of its own on the stage from within Inside and compares their values, mostly after a wait.
 * The expected numbers follow from the durations, distances and ratios passed in.
 */
using OrboUtils.CustomAnimationDuration;
using OrboUtils.CustomNodeExtension;
using OrboUtils.CustomTweenExtension;

namespace RoraVerorid.Tests;

public class ToolboxTests
{
    [Fact]
    public void Timed_changes_end_exactly_on_their_targets_and_leave_a_destroyed_node_alone()
    {
        using HeadlessGame game = Launch();
        game.Inside(() =>
        {
            // From 350 to 20 degrees the short way is 30 degrees and crosses the full turn.
            Node node = game.Stage.Add(Shape("node", Paints.Sky).Turned(350));
            Node doomed = game.Stage.Add(new Node("doomed"));
            // The host sits on the node that survives, so the scaling of the doomed one is still
            // running when its target is destroyed.
            var host = node.Add(new OpenUrl());
            host.Run(Actions.FadeOverTime(node.Image, 0.11764706f, 0.2f));
            host.Run(Actions.RotateOverSeconds(node, 20, 0.2f));
            // 5 units at a speed of 10 take 0.5 seconds, which the two waits of 0.1 and 0.5 cover.
            host.Run(Actions.MoveOverSpeed(node, new Vector2(5, 0), 10));
            host.Run(Actions.ScaleOverSeconds(doomed, Vector2.Zero, 0.2f));
            game.Wait(0.1);
            // Half of the 0.2 seconds is over: 350 + 15 = 365, which is 5 degrees. Turning the
            // long way round would give about 185.
            Assert.InRange(node.Angle, 1, 10);
            doomed.Destroy();
            game.Wait(0.5);

            Assert.Equal((Paints.Sky.WithAlpha(0.11764706f), 20), (node.Image.Color, node.Angle));
            Assert.Equal(5, node.WorldPosition.X, 0.00001);
            // The scale was about half way down when the node was destroyed and must stay there
            // instead of reaching zero.
            Assert.InRange(doomed.Scale.X, 0.3f, 0.6f);
        });
    }

    [Fact]
    public void The_node_shortcuts_tell_the_world_from_a_canvas_and_skip_inactive_children()
    {
        using HeadlessGame game = Launch();
        game.Inside(() =>
        {
            Node world = game.Stage.Add(Shape("world", Color.White).Holding(Shape("on", Color.White), Shape("off", Color.White).Inactive()));
            // The shape stands in the world and not on a canvas, so this call must leave it alone,
            // while SetOpacity below must change it.
            world.SetImageOpacity(0.1f, recursively: true);
            Assert.Equal(1, world.Image.Alpha);
            world.SetOpacity(0.5f, recursively: true);
            // The order is the parent, "on" and "off"; the inactive child keeps its full opacity.
            Assert.Equal([0.5f, 0.5f, 1], world.Subtree().Select(node => node.Image.Alpha));

            // With a delay of 0.5 and a duration of 0.1 seconds nothing may have moved after 0.4,
            // and everything must have arrived after 0.7.
            world["on"].DoTransform2D(new Node("goal").At(2, 1).Turned(45).Scaled(3), 0.1f, true, true, Ease.Linear, startDelay: 0.5f);
            Assert.Equal(0, game.Wait(0.4)["on"].Angle);
            Assert.Equal((new Vector2(2, 1), 45, 3), (game.Wait(0.3)["on"].LocalPosition, world["on"].Angle, world["on"].Scale.X));
            // The duration is bounded: no distance still takes 0.3 seconds, and 99 units take 1.8,
            // not the 12 or so that 8 units a second would need.
            Assert.Equal([0.3f, 1, 1.8f], new[] { 0, 8, 99 }.Select(x => AnimationDuration.GetDefault(Vector2.Zero, new Vector2(x, 0))));
        });
    }

    /// <summary>
    /// Both rows expect the same width, so a missing distance has to act like 10.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(10f)]
    public void The_fitting_components_keep_a_shape_and_the_width_in_view(float? cameraDistance)
    {
        using HeadlessGame game = Launch(new PixelSize(1080, 2340));
        game.Inside(() =>
        {
            game.Show(() =>
            [
                new Node("card").Sized(100, 50).With(new RelativeStreching { height = 200 }),
                new Node("camera").With(new CameraConstantWight { Distance = cameraDistance }),
            ]);

            // 100 by 50 is a ratio of 2, so a height of 200 asks for a width of 400.
            Assert.Equal(new Vector2(400, 200), game["card"].Size);
            // That is 5.625 units, the width of a 9:16 view 10 units high, although this screen is
            // narrower than 9:16.
            Assert.Equal(10f * 720 / 1280, ScreenUtils.ScreenWidth(1), 0.001);
        });
    }

    [Fact]
    public void The_plain_intro_plays_the_sounds_that_its_animation_names_and_goes_on()
    {
        using HeadlessGame game = Launch();
        // Forgets the sounds of the launch, so that the first one found below comes from the
        // intro.
        game.Host.Calls.Clear();
        game.Inside(() =>
        {
            // The animation carries a sound event at 0.5 that names a file with its extension,
            // while the host is asked for plain "click".
            var data = new SkeletonData(
                100, 100, [new Bone("root", Bone.NoParent, 0, 0, 1)], [new("intro", 1, [], [new(0.5f, "sound", "click.wav")])]);
            game.Show(() =>
            [
                new Node("intro").With(new IntroScene
                {
                    IntroSkeleton = new Skeleton(Bundle.Read(Zips.Of((Bundle.SkeletonEntry, data.ToJson())))),
                    audioFiles = [Constants.GetClickSound()],
                    sceneToLoad = "MainMenu-Landscape",
                }),
            ]);
        });

        game.UntilMenu();

        Assert.Equal("click", game.Host.Asked("sound")[0]);
    }
}
