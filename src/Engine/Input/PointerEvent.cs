namespace RoraVerorid.Engine;

/// <param name="Position">Device pixels from the bottom left.</param>
/// <param name="Delta">How far the pointer moved since the event before.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="WorldPosition">The same point as the camera sees it.</param>
/// <param name="Over">The topmost node that takes hits under the pointer now.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Vector2 WorldPosition, Node? Over);
