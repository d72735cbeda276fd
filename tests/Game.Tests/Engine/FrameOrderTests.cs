namespace RoraVerorid.Tests;

public class FrameOrderTests
{
    [Fact]
    public void A_component_takes_its_steps_in_order_and_its_first_frame_only_once()
    {
        using HeadlessGame game = Launch();
        var diary = new Diary();
        Node child = new Node("child").With(diary);
        Node parent = game.Stage.Add(new Node("parent", child).Inactive());
        Assert.Empty(diary.Steps);

        parent.IsActive = true;
        game.Frames(1).Background().Stage.SetPaused(false);
        parent.IsActive = false;
        parent.IsActive = true;
        parent.Destroy();
        game.Frames(2);

        Assert.Equal(
            "created enabled start frame paused resumed disabled enabled frame disabled destroyed", string.Join(' ', diary.Steps));
    }

    [Theory]
    [InlineData(0.09f)]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(1f / 3)]
    public void A_tween_has_ended_before_a_wait_of_the_same_length_resumes(float seconds)
    {
        using HeadlessGame game = Launch();
        Diary actor = game.Stage.Add(new Node("actor")).Add(new Diary());

        actor.Node.MoveYTo(100, seconds);
        actor.After(seconds, () => actor.Node.Y = 7);
        game.Wait(1);

        Assert.Equal(7, actor.Node.Y);
    }

    [Fact]
    public void Deactivating_stops_routines_while_tweens_run_on_until_the_node_is_destroyed()
    {
        using HeadlessGame game = Launch();
        Diary actor = game.Stage.Add(new Node("actor")).Add(new Diary());
        actor.After(0.1f, () => actor.Steps.Add("routine"));
        actor.Node.ScaleTo(2, 0.2f).Then(() => actor.Steps.Add("short tween"));
        actor.Node.MoveYTo(100, 1).Then(() => actor.Steps.Add("long tween"));

        actor.Node.IsActive = false;
        game.Wait(0.5);
        actor.Node.Destroy();
        game.Wait(1);

        Assert.Equal(["created", "enabled", "disabled", "short tween", "destroyed"], actor.Steps);
    }

    [Fact]
    public void An_exception_ends_only_the_call_that_threw()
    {
        using HeadlessGame game = Launch();
        Diary actor = game.Stage.Add(new Node("actor")).Add(new Diary());

        actor.After(0, () => throw new InvalidOperationException("routine"));
        actor.Node.MoveYTo(1, 0).Then(() => throw new InvalidOperationException("tween"));
        game.Stage.Tasks.Forget(Task.FromException(new InvalidOperationException("task")));
        actor.After(0.1f, () => actor.Node.Tag = "went on");
        game.Wait(0.2);

        Assert.Equal(["task", "tween", "routine"], game.Host.Exceptions.Select(exception => exception.Message));
        Assert.Equal("went on", actor.Node.Tag);
        game.Host.Exceptions.Clear();
    }

    [Fact]
    public void Work_done_in_the_background_resumes_on_the_frame_loop()
    {
        using HeadlessGame game = Launch();
        int? resumedOn = null;

        using (game.Stage.Tasks.Enter())
        {
            game.Stage.Tasks.Forget(Work());
        }

        game.Until(() => resumedOn is not null);
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Work()
        {
            await game.Stage.Tasks.InBackground(() => 1);
            await game.Stage.Tasks.Delay(0.05f);
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public async Task Work_for_the_processor_takes_its_turn_so_many_at_a_time_and_all_of_it_is_done()
    {
        using HeadlessGame game = Launch();
        using var held = new ManualResetEventSlim();
        int running = 0, most = 0;
        Task<int>[] works = [.. Enumerable.Range(0, 3 * FrameTasks.Lanes).Select(i => game.Stage.Tasks.InBackground(() =>
        {
            int now = Interlocked.Increment(ref running);
            for (int seen = most; seen < now; seen = most)
            {
                Interlocked.CompareExchange(ref most, now, seen);
            }

            held.Wait(TimeSpan.FromSeconds(10));
            Interlocked.Decrement(ref running);
            return i;
        }))];

        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref running) == FrameTasks.Lanes, TimeSpan.FromSeconds(10)));
        Assert.False(SpinWait.SpinUntil(() => Volatile.Read(ref running) > FrameTasks.Lanes, TimeSpan.FromSeconds(0.2)));
        held.Set();

        int[] done = await Task.WhenAll(works).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(FrameTasks.Lanes, most);
        Assert.Equal(Enumerable.Range(0, works.Length), done);
    }

    [Fact]
    public async Task What_runs_between_works_waits_for_those_that_hold_a_lane_and_holds_back_the_rest()
    {
        using HeadlessGame game = Launch();
        int running = 0, seenRunning = -1;
        Task[] works = [.. Enumerable.Range(0, 8 * FrameTasks.Lanes).Select(_ => game.Stage.Tasks.InBackground(() =>
        {
            Interlocked.Increment(ref running);
            Thread.Sleep(5);
            Interlocked.Decrement(ref running);
        }))];
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref running) > 0, TimeSpan.FromSeconds(10)));

        game.Stage.Tasks.BetweenWorks(() => seenRunning = Volatile.Read(ref running));

        Assert.Equal(0, seenRunning);
        await Task.WhenAll(works).WaitAsync(TimeSpan.FromSeconds(10));
    }

    [Fact]
    public async Task What_runs_between_works_does_not_wait_for_one_that_takes_long()
    {
        using HeadlessGame game = Launch();
        using var held = new ManualResetEventSlim();
        int started = 0;
        Task work = game.Stage.Tasks.InBackground(() =>
        {
            Interlocked.Increment(ref started);
            held.Wait(TimeSpan.FromSeconds(10));
        });
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref started) == 1, TimeSpan.FromSeconds(10)));

        bool ran = false;
        game.Stage.Tasks.BetweenWorks(() => ran = true);

        Assert.True(ran);
        Assert.False(work.IsCompleted);
        held.Set();
        await work.WaitAsync(TimeSpan.FromSeconds(10));
    }

    [Theory]
    [InlineData(-90, 270)]
    [InlineData(360, 0)]
    [InlineData(-360, 0)]
    [InlineData(450, 90)]
    [InlineData(-1e-6f, 0)]
    public void An_angle_reads_back_exactly_within_one_turn(float set, float read) =>
        Assert.Equal(read, new Node("n").Turned(set).Angle);

    [Fact]
    public void A_node_that_changes_parent_can_stay_where_it_is_seen()
    {
        using HeadlessGame game = Launch();
        Node piece = new Node("piece").Sized(100).At(30, 40);
        Node tray = new Node("tray", piece).Sized(400).Scaled(0.5f).Docked(Anchor.Right);
        Node board = new Node("board").Sized(900).Scaled(0.8f).Turned(90).At(-150, 20);
        game.Show(() => [new Node("canvas", tray, board).With(new Canvas())]);
        Rect before = piece.ScreenBounds;

        piece.SetParent(board, keepWorldPose: true);

        Assert.Equal(0, Vector2.Distance(before.Min, piece.ScreenBounds.Min) + Vector2.Distance(before.Max, piece.ScreenBounds.Max), 0.01);
    }

    private sealed class Diary : Component
    {
        public List<string> Steps { get; } = [];

        protected override void OnCreated() => Steps.Add("created");

        protected override void OnEnabled() => Steps.Add("enabled");

        protected override void Start() => Steps.Add("start");

        protected override void OnFrame() => Steps.Add("frame");

        protected override void OnAppPaused(bool paused) => Steps.Add(paused ? "paused" : "resumed");

        protected override void OnDisabled() => Steps.Add("disabled");

        protected override void OnDestroyed() => Steps.Add("destroyed");
    }
}
