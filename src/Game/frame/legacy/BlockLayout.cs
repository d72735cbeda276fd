/// <summary>Blocks the pointer while a loading indicator shows.</summary>
public sealed class BlockLayout : Component
{
    public required Node _preLoader;

    protected override void OnFrame() => Node.Image.TakesHits = _preLoader.IsActive;
}
