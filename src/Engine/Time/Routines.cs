/*
 * Keeps the running routines and moves them on. Start takes a routine's first step at once, Step
 * takes the later ones as they fall due, and StopAll marks an owner's routines as stopped. Stopped
 * and ended routines stay listed until Step has finished its passes.
 */
namespace RoraVerorid.Engine;

internal sealed class Routines
{
    private readonly List<Routine> _running = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.IsLive)
        {
            // The routine is returned already stopped, so anyone waiting for it goes on.
            routine.Stop();
            return routine;
        }

        _running.Add(routine);
        routine.Advance(first: true);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (Routine routine in _running)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Step()
    {
        // Another pass after any routine ends, so that one waiting for it loses no frame.
        bool anyEnded;
        do
        {
            anyEnded = false;
            // Counted by index because a step may start a routine, which appends to this list.
            for (int i = 0; i < _running.Count; i++)
            {
                anyEnded |= _running[i].Advance();
            }
        }
        while (anyEnded);

        _running.RemoveAll(static routine => !routine.IsRunning);
    }
}
