namespace RoraVerorid;

/// <summary>A title that its label takes from a built-in table, by the language's code, at its first frame.</summary>
public abstract class TableTitle : Component
{
    public string? fontGeneral;
    public string fontThai = "common/fonts/NotoSansThai-Medium";

    protected abstract string Title { get; }

    protected static string Lookup(Dictionary<string, string> table) => TextTable.Find(table, App.Stage.Languages.CurrentCode);

    protected override void Start()
    {
        Label label = Node.Get<Label>();
        if (Stage.Languages.Current.Equals("thai", StringComparison.OrdinalIgnoreCase))
        {
            label.Font = fontThai;
        }

        // The tables hold their Arabic and Hebrew already turned round.
        label.IsInDisplayOrder = Stage.Languages.CurrentRunsRightToLeft;
        label.Text = Title;
    }
}
