namespace RoraVerorid.Engine;

// An event goes to the node that was hit and rises to the first ancestor with a handler of its kind.
public interface IPressHandler
{
    void OnPointerDown(PointerEvent eventData);

    /// <summary>Follows every press: at the release, or earlier when a drag of some other node takes the pointer.</summary>
    void OnPointerUp(PointerEvent eventData)
    {
    }
}

public interface IClickHandler
{
    /// <summary>Pressed and released on this handler, with no drag between.</summary>
    void OnPointerClick(PointerEvent eventData);
}

public interface IDragHandler
{
    /// <summary>A press that may become a drag.</summary>
    void OnDragPossible()
    {
    }

    void OnBeginDrag(PointerEvent eventData)
    {
    }

    void OnDrag(PointerEvent eventData);

    void OnEndDrag(PointerEvent eventData)
    {
    }
}

public interface IWheelHandler
{
    /// <param name="notches">y is positive when the wheel turns away from the player.</param>
    void OnWheel(Vector2 notches);
}
