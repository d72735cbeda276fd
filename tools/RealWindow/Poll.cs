namespace RoraVerorid.Watching;

/// <summary>Waits for something that another process does, however busy the machine is.</summary>
public static class Poll
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void Until(Func<bool> isSo, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!isSo())
        {
            if (waited.Elapsed > Patience)
            {
                throw new TimeoutException($"Gave up waiting for {what}.");
            }

            Thread.Sleep(20);
        }
    }
}
