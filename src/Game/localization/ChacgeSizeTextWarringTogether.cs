/// <summary>Makes its label small in Malayalam, whose words are long.</summary>
public sealed class ChacgeSizeTextWarringTogether : Component
{
    private const int LandscapeSize = 24;
    private const int PortraitSize = 18;

    protected override void Start()
    {
        if (Stage.Languages.Current == "Malayalam")
        {
            Node.Get<Label>().FontSize = OrientationController.Instance.isLandscape ? LandscapeSize : PortraitSize;
        }
    }
}
