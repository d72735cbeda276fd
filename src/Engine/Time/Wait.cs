namespace RoraVerorid.Engine;

/// <summary>What a routine waits for: time, a tween, another routine, a task or a condition. Each lasts a frame at least.</summary>
public readonly struct Wait
{
    private Wait(float seconds, object? subject) => (Duration, Subject) = (seconds, subject);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal object? Subject { get; }

    internal bool SubjectIsDone => Subject switch
    {
        Tween tween => !tween.IsRunning,
        Routine routine => !routine.IsRunning,
        Task task => task.IsCompleted,
        Func<bool> condition => condition(),
        _ => true,
    };

    public static implicit operator Wait(Tween tween) => new(0, tween);

    public static implicit operator Wait(Routine routine) => new(0, routine);

    public static implicit operator Wait(Task task) => new(0, task);

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}
