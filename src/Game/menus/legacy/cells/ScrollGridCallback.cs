/// <summary>A cell of the older photo grid; as the first one, it holds the tile that adds a photo.</summary>
public sealed class ScrollGridCallback : Component, IScrollCell
{
    public Func<Node> addButton = AddPersonalPhoto.Build;
    public int index;

    public void ScrollCellIndex(int index)
    {
        App.Host.ReclaimMemory();
        this.index = index;
        if (index == 0 && Node.Children[0].TryGet<AddPersonalPhoto>() is null)
        {
            Node.Children[0].Destroy();
            Node button = addButton().Sized(Device.IsLandscape || DeviceInfo.IsIpad() ? 300 : 400);
            button.Name = "button";
            button.SetParent(Node);
        }
    }
}
