/// <summary>One row of a gallery, and the tiles that stand in it.</summary>
public sealed class GroupItems : Component
{
    public readonly List<Node> _createdItemGameobjects = [];

    public static Node Build() => Row("row", spacing: 0).Docked(Anchor.Top).With(new GroupItems());

    public void AddToListCreatedItems(Node item) => _createdItemGameobjects.Add(item);

    public void ClearListtCreatedItems() => _createdItemGameobjects.Clear();
}
