/// <summary>A row of photos, in which the id "button" stands for the tile that adds one.</summary>
public sealed class GroupItemsPersonal : RowLoader
{
    public readonly List<int> ListNumber = [];

    public override void CreateItem(string? pictureId)
    {
        if (pictureId != "button")
        {
            base.CreateItem(pictureId);
            return;
        }

        if (Node.Children.Count == 0)
        {
            Node.Parent!.Get<CreateContentPersonalItems>().addButton().Scaled(TileScale).SetParent(Node);
        }

        Node.Children[0].IsActive = true;
        Tiles.Add(Node.Children[0]);
    }

    protected override void Start() => StartCorutine();

    protected override bool IsDone(string pictureId) => false;
}
