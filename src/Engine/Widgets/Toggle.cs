namespace RoraVerorid.Engine;

/// <summary>A button with two states.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised for a change made by a click or by code alike.</summary>
    public event Action<bool>? Changed;

    /// <summary>Makes it one of a group with its siblings: going on switches them off, and a click never switches it off.</summary>
    public bool IsExclusive { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                if (value && IsExclusive)
                {
                    SwitchSiblingsOff();
                }

                Changed?.Invoke(value);
            }
        }
    }

    public override Delegate[] Listeners => [.. base.Listeners, .. Changed?.GetInvocationList() ?? []];

    protected override void Click()
    {
        IsOn = IsExclusive || !IsOn;
        base.Click();
    }

    private void SwitchSiblingsOff()
    {
        foreach (Node sibling in Node.Parent?.Children.Where(sibling => sibling != Node) ?? [])
        {
            sibling.TryGet<Toggle>()?.IsOn = false;
        }
    }
}
