namespace RoraVerorid.Engine;

/// <summary>A button with two states.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised for a change made by a click or by code alike.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    public override Delegate[] Listeners => [.. base.Listeners, .. Changed?.GetInvocationList() ?? []];

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
