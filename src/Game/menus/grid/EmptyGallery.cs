namespace RoraVerorid;

public static class EmptyGallery
{
    /// <summary>Stands where a gallery has nothing to show yet: a smile for the child, and a line for whoever can read.</summary>
    public static Node Note(string subject) => new Node("empty-note",
            Picture("picture", "ui/galleries/" + subject).Docked(Anchor.Top),
            Shape("bubble", Paints.Paper, 56).Along(Anchor.Bottom, 160).Holding(
                TranslatedCaption("text", "galleries." + subject, 44).Filling(new Insets(36, 36, 14, 14))))
        .Sized(700, 620);
}
