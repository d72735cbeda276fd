namespace RoraVerorid.Engine;

/// <param name="Duration">Seconds; 0 for a mere pose.</param>
/// <param name="Events">In the order of their times, none later than the end.</param>
public sealed record SkeletonAnimation(
    string Name, float Duration, IReadOnlyList<BoneTrack> Tracks, IReadOnlyList<SkeletonEvent> Events);

public readonly record struct SkeletonEvent(float Time, string Name, string Text);
