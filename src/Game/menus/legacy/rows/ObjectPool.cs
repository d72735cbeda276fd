/// <summary>The tiles that the row loaders share. It gives nothing until it has been filled.</summary>
public sealed class ObjectPool : Component
{
    public static ObjectPool? Instanse;

    public Func<Node> ObjectToPool = PictureTile.Build;
    public int _amountToPool = 30;
    public Func<Node> ObjectToPoolCategory = PictureTile.Build;
    public int _amountToPoolCategory = 60;

    private List<Node> _pooledObjects = [];
    private List<Node> _pooledObjectsCategory = [];

    public void CreatePool() => _pooledObjects = Fill(ObjectToPool, _amountToPool);

    public void CreatePoolCategory() => _pooledObjectsCategory = Fill(ObjectToPoolCategory, _amountToPoolCategory);

    public Node? GetPooledObject() => FirstFree(_pooledObjects);

    public Node? GetPooledObjectCategory() => FirstFree(_pooledObjectsCategory);

    /// <summary>
    /// The list is built at once, so all the nodes join the stage here, switched off and therefore
    /// free for FirstFree.
    /// </summary>
    internal static List<Node> Fill(Func<Node> template, int amount) =>
        [.. Enumerable.Range(0, amount).Select(_ => App.Stage.Add(template().Inactive()))];

    /// <summary>
    /// No other record of use is kept: a node is taken by making it live and given back by
    /// switching it off. Until the taker has activated it, a second call can return the same node.
    /// Null means that no node is free.
    /// </summary>
    internal static Node? FirstFree(List<Node> pool) => pool.Find(node => !node.IsLive && !node.IsDestroyed);

    protected override void OnCreated() => Instanse = this;
}

/// <summary>
/// A second pool with its own list, so its tiles are never handed out by ObjectPool, though both
/// fill and search by the same two methods.
/// </summary>
public sealed class ObjectPoolOther : Component
{
    public static ObjectPoolOther? Instanse;

    public Func<Node> ObjectToPool = PictureTile.Build;
    public int _amountToPool = 20;

    private List<Node> _pooledObjects = [];

    public void CreatePool() => _pooledObjects = ObjectPool.Fill(ObjectToPool, _amountToPool);

    public Node? GetPooledObject() => ObjectPool.FirstFree(_pooledObjects);
}
