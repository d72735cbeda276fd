namespace RoraVerorid;

/// <summary>A gallery row that takes tiles from the shared pool when it comes into view, and lets them go when it leaves.</summary>
public abstract class RowLoader : Component
{
    public readonly List<string> ListID = [];
    public int CountItems = 2;
    public bool isCreated;
    public int id;

    protected List<Node> Tiles { get; } = [];

    protected virtual float TileScale => GridMetrics.ForThisDevice.TileScale;

    public void StartCorutine() => Run(CheckVisibality());

    /// <summary>Fills the next cell; with no id, an empty slot. An empty pool skips the cell.</summary>
    public virtual void CreateItem(string? pictureId)
    {
        if (ObjectPool.Instanse?.GetPooledObject() is not { } tile)
        {
            return;
        }

        tile.At(0, 0).Scaled(TileScale).SetParent(Node);
        tile.IsActive = true;
        Tiles.Add(tile);
        MenuItemController item = tile.Get<MenuItemController>();
        if (pictureId is null)
        {
            item.ShowEmptySlot();
        }
        else
        {
            ShowPicture(item, pictureId);
        }
    }

    public virtual void DestroyItems()
    {
        App.Host.ReclaimMemory();
        Tiles.ForEach(tile => tile.IsActive = false);
        Tiles.Clear();
        isCreated = false;
    }

    protected abstract bool IsDone(string pictureId);

    protected virtual void ShowPicture(MenuItemController tile, string pictureId) =>
        Stage.Tasks.Forget(tile.StartGame(pictureId, IsDone(pictureId)));

    protected virtual IEnumerable<Wait> CheckVisibality()
    {
        while (true)
        {
            Follow(Node.IsVisibleFrom());
            yield return Wait.Seconds(0.3f);
        }
    }

    protected void Follow(bool visible)
    {
        if (visible && !isCreated)
        {
            for (int cell = 0; cell < CountItems; cell++)
            {
                CreateItem(ListID.ElementAtOrDefault(cell));
            }

            isCreated = true;
        }
        else if (!visible && isCreated)
        {
            DestroyItems();
        }
    }
}
