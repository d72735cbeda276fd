namespace RoraVerorid.Engine;

/// <summary>Keeps the <see cref="Label"/> of its node in the current language.</summary>
/// <param name="arguments">What stands in place of the text's {0}, {1} and so on.</param>
public sealed class Translated(string key, params string[] arguments) : Component
{
    protected override void OnEnabled()
    {
        Stage.Languages.Changed += Translate;
        Translate();
    }

    protected override void OnDisabled() => Stage.Languages.Changed -= Translate;

    private void Translate() => Node.Get<Label>().Text = Stage.Languages.Text(key, arguments);
}
