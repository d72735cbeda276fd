namespace RoraVerorid;

/// <summary>A cell's side of the traffic with its source.</summary>
public interface IScrollCell
{
    void ScrollCellIndex(int index);

    void ScrollCellReturn()
    {
    }
}

/// <summary>Lends cells to the <see cref="RecyclingScrollView"/> on its node, and makes one only when none has come back.</summary>
public abstract class CellSource : Component
{
    public required Func<Node> item;
    public int totalCount = -1;

    private readonly Stack<Node> pool = [];

    public Node GetObject(int index)
    {
        Node cell = pool.TryPop(out Node? returned) ? returned : item();
        cell.IsActive = true;
        return cell;
    }

    public void ReturnObject(Node cell)
    {
        cell.TryGet<IScrollCell>()?.ScrollCellReturn();
        cell.Inactive().SetParent(Node);
        pool.Push(cell);
    }

    public void ProvideData(Node cell, int index) => cell.TryGet<IScrollCell>()?.ScrollCellIndex(index);

    protected RecyclingScrollView FillView()
    {
        RecyclingScrollView view = Node.Get<RecyclingScrollView>();
        view.Fill(this, totalCount);
        return view;
    }
}
