namespace RoraVerorid.Watching;

/// <summary>A process whose output is kept, and which does not outlive its owner's use of it.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _output = [];
    private readonly List<string> _errors = [];
    private readonly Thread[] _readers;

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        long started = Stopwatch.GetTimestamp();
        _process = Process.Start(start)!;
        _readers =
        [
            Collect(_process.StandardOutput, _output, () => FirstLineAfter = Stopwatch.GetElapsedTime(started)),
            Collect(_process.StandardError, _errors, null),
        ];
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public TimeSpan FirstLineAfter { get; private set; }

    public string[] Output => Copy(_output, 0);

    public string[] Errors => Copy(_errors, 0);

    public TimeSpan ProcessorTime => Refreshed().TotalProcessorTime;

    public long PeakMemory => Refreshed().PeakWorkingSet64;

    /// <summary>
    /// The process's own memory in use now: its anonymous resident pages, which hold the managed and the native heaps and
    /// the textures. The pages of its files are left out, as the system may drop and reread them whenever it likes.
    /// </summary>
    public long HeapMemory => File.ReadLines($"/proc/{Id}/status")
        .Single(line => line.StartsWith("RssAnon:", StringComparison.Ordinal))
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] is var kilobytes ? long.Parse(kilobytes) * 1024 : 0;

    public string[] OutputFrom(int line) => Copy(_output, line);

    public string FirstLine()
    {
        Until(() => Output.Length > 0, "a first line");
        return Output[0];
    }

    /// <summary>Like <see cref="Poll.Until"/>, but fails at once, with what the process said, if it ends first.</summary>
    public void Until(Func<bool> isSo, string what)
    {
        Poll.Until(() => isSo() || (HasExited && Ended()), what);

        bool Ended()
        {
            int status = WaitForExit();
            return isSo() ? true : throw new InvalidOperationException(
                $"{_process.StartInfo.FileName} ended with {status} before {what}:\n{string.Join('\n', Errors)}");
        }
    }

    /// <returns>The exit status.</returns>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(Poll.Patience))
        {
            throw new TimeoutException($"{_process.StartInfo.FileName} did not end:\n{string.Join('\n', Errors)}");
        }

        // Something that it started may hold the pipes open for ever.
        Array.ForEach(_readers, reader => reader.Join(TimeSpan.FromSeconds(10)));
        return _process.ExitCode;
    }

    /// <param name="name">Such as "TERM" or "KILL".</param>
    public void Signal(string name)
    {
        using Process kill = Process.Start("sh", ["-c", $"kill -{name} {Id} 2>/dev/null"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    // Threads of their own, so that tests which block the pool cannot stall the pipes.
    private static Thread Collect(StreamReader pipe, List<string> lines, Action? onFirst)
    {
        var reader = new Thread(() =>
        {
            using (pipe)
            {
                for (; pipe.ReadLine() is { } line; onFirst = null)
                {
                    onFirst?.Invoke();
                    lock (lines)
                    {
                        lines.Add(line);
                    }
                }
            }
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }

    private static string[] Copy(List<string> lines, int from)
    {
        lock (lines)
        {
            return [.. lines[from..]];
        }
    }

    private Process Refreshed()
    {
        _process.Refresh();
        return _process;
    }
}
