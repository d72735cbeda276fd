/// <summary>A row that, once it is pulled to the left, keeps sending its first child to the back.</summary>
public sealed class ScrollCycles : Component
{
    private const float ElementWidth = 115;

    public List<Node> _listElements = [];
    public required Func<Node> _elementPrefab;
    public int _countElements;
    public bool _canChangePosition = true;

    protected override void Start()
    {
        Node.Width = _countElements * ElementWidth;
        for (int i = 0; i < _countElements; i++)
        {
            Node element = _elementPrefab();
            element.Name = $"{i}";
            element.SetParent(Node);
        }
    }

    protected override void OnFrame()
    {
        if (Node.Children.Count == 0)
        {
            return;
        }

        if (Node.LocalPosition.X < -100)
        {
            Node.Children[0].MoveToFront();
            Node.Width += ElementWidth;
        }

        App.Log(Node.Children[0].Name);
    }
}
