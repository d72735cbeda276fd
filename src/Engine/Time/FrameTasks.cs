using System.Collections.Concurrent;

namespace RoraVerorid.Engine;

/// <summary>Brings every await of the game back to the frame loop, and is the game's only door to other threads.</summary>
public sealed class FrameTasks : SynchronizationContext
{
    private static readonly TimeSpan LongestFarewell = TimeSpan.FromSeconds(3);

    // A picture is decoded well within this; a work that runs longer, such as the decoding of a large photo, is not waited
    // for, so that the frame loop stops for no more than a few frames' time.
    private static readonly TimeSpan LongestWaitForWorks = TimeSpan.FromMilliseconds(40);

    /// <summary>
    /// A screen asks for many pictures at once. Decoded two at a time, few are half made at any moment, and the graphics
    /// driver keeps its own threads to draw with.
    /// </summary>
    public const int Lanes = 2;

    private readonly Stage _stage;
    private readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> _posted = [];
    private readonly PriorityQueue<TaskCompletionSource, (double At, long Order)> _timers = new();
    private readonly CancellationTokenSource _closing = new();
    private readonly SemaphoreSlim _lanes = new(Lanes);
    private readonly ReaderWriterLockSlim _betweenWorks = new();
    private long _timersMade;
    private int _inFlight;

    internal FrameTasks(Stage stage) => _stage = stage;

    /// <summary>Whether another thread is at work for the game; a host with a clock of its own then keeps to real time.</summary>
    public bool IsBusy => Volatile.Read(ref _inFlight) > 0;

    /// <summary>Cancelled when the game quits; a request should give up then.</summary>
    internal CancellationToken Closing => _closing.Token;

    /// <summary>Completes after some game time, in a later frame.</summary>
    public Task Delay(float seconds)
    {
        var timer = new TaskCompletionSource();
        _timers.Enqueue(timer, (_stage.Time + Math.Max(seconds, 1e-4), _timersMade++));
        return timer.Task;
    }

    public Task NextFrame() => Delay(0);

    /// <summary>Asks at once, and then in every frame.</summary>
    public async Task Until(Func<bool> condition)
    {
        while (!condition())
        {
            await NextFrame();
        }
    }

    /// <summary>Runs work on another thread, where it must not touch the stage.</summary>
    /// <remarks>No more than <see cref="Lanes"/> such works run at once; the rest wait their turn in order.</remarks>
    public Task<T> InBackground<T>(Func<T> work) => InBackground(async () =>
    {
        await _lanes.WaitAsync().ConfigureAwait(false);
        _betweenWorks.EnterReadLock();
        try
        {
            return work();
        }
        finally
        {
            _betweenWorks.ExitReadLock();
            _lanes.Release();
        }
    });

    public Task InBackground(Action work) => InBackground(() =>
    {
        work();
        return true;
    });

    /// <summary>Runs work that awaits, such as a request, on another thread; it takes no lane.</summary>
    public Task<T> InBackground<T>(Func<Task<T>> work)
    {
        // Completed before it stops counting as in flight, so its awaiters are posted by the time a host sees it done.
        var result = new TaskCompletionSource<T>();
        Interlocked.Increment(ref _inFlight);
        ThreadPool.QueueUserWorkItem(async _ =>
        {
            try
            {
                result.SetResult(await work());
            }
            catch (Exception exception)
            {
                result.SetException(exception);
            }
            finally
            {
                Interlocked.Decrement(ref _inFlight);
            }
        });
        return result.Task;
    }

    /// <summary>
    /// Runs an action on the frame loop once the works that hold a lane have ended, and before the next one starts. A whole
    /// collection of the heap is done so: a decoding or unpacking pins its buffers while it runs, and a collection can move
    /// nothing past a pinned buffer, which would leave megabytes of the heap in pieces for the screen that follows.
    /// </summary>
    internal void BetweenWorks(Action action)
    {
        bool isBetween = _betweenWorks.TryEnterWriteLock(LongestWaitForWorks);
        try
        {
            action();
        }
        finally
        {
            if (isBetween)
            {
                _betweenWorks.ExitWriteLock();
            }
        }
    }

    /// <summary>For a task that nobody awaits: its exception, if it has one, is reported like any other.</summary>
    public async void Forget(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            _stage.Host.Report(exception);
        }
    }

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Until the scope is disposed, what this thread awaits resumes on the frame loop.</summary>
    public Scope Enter() => new(this);

    internal void Resume()
    {
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var posted); left--)
        {
            _stage.Guard(posted, static posted => posted.Call(posted.State));
        }

        while (_timers.TryPeek(out _, out var due) && _stage.HasReached(due.At))
        {
            _timers.Dequeue().SetResult();
        }
    }

    internal void Close()
    {
        _closing.Cancel();
        SpinWait.SpinUntil(() => !IsBusy, LongestFarewell);
    }

    public readonly struct Scope : IDisposable
    {
        private readonly SynchronizationContext? _outer;

        internal Scope(FrameTasks tasks)
        {
            _outer = Current;
            SetSynchronizationContext(tasks);
        }

        public void Dispose() => SetSynchronizationContext(_outer);
    }
}
