namespace RoraVerorid.Engine;

/// <summary>Squashes its node while pressed, and reports a click.</summary>
public class Button : Component, IPressHandler, IClickHandler
{
    private Sprite? _restingSprite;

    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    /// <summary>False for a button that is only an area, such as the dimmed screen around a popup.</summary>
    public bool Squashes { get; init; } = true;

    /// <summary>What the node's image shows while the button is held down, if that differs.</summary>
    public Sprite? PressedSprite { get; set; }

    /// <summary>What a click calls.</summary>
    public virtual Delegate[] Listeners => Clicked?.GetInvocationList() ?? [];

    public void RemoveListeners() => Clicked = null;

    void IPressHandler.OnPointerDown(PointerEvent eventData)
    {
        if (IsInteractable && Squashes)
        {
            SquashTo(1, 0.07f, Ease.OutQuad);
        }

        if (IsInteractable && PressedSprite is not null)
        {
            (_restingSprite, Node.Image.Sprite) = (Node.Image.Sprite, PressedSprite);
        }
    }

    void IPressHandler.OnPointerUp(PointerEvent eventData)
    {
        if (Squashes)
        {
            SquashTo(0, 0.3f, Ease.OutBack);
        }

        if (_restingSprite is not null)
        {
            (Node.Image.Sprite, _restingSprite) = (_restingSprite, null);
        }
    }

    void IClickHandler.OnPointerClick(PointerEvent eventData)
    {
        if (IsInteractable)
        {
            Click();
        }
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected override void OnDisabled()
    {
        this.KillTweens();
        Node.Squash = 0;
    }

    private void SquashTo(float amount, float seconds, Ease ease)
    {
        float from = Node.Squash;
        this.KillTweens();
        this.Animate(seconds, () => progress => Node.Squash = float.Lerp(from, amount, progress)).Eased(ease);
    }
}
