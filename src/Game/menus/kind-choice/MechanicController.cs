/// <summary>The screen on which the puzzle kind is picked. Start stores the choice, and back forgets it.</summary>
public sealed partial class MechanicController : Component
{
    public required Node gridMechanics;
    public List<Node> listMechanics = [];
    /// <summary>
    /// Follows the tile that is on and keeps its last value when none is; Start stores this in
    /// Choices.
    /// </summary>
    public string activeMechanicId = "";

    /// <summary>One for each tile, in the same order.</summary>
    public required IReadOnlyList<Node> illustrations;
    public Node? blockingLayer;
    public required Speaker audioSource;
    public Sound? clickSound;

    /// <summary>
    /// Taps make no sound until AllowPlayClickSound lifts this, half a second after it starts.
    /// </summary>
    private bool _isMuted = true;

    public void ShowMechanics()
    {
        // Tiles get their kinds by position, so the grid must follow the table's order. The tags
        // must be set before SetActiveMechanic, which reads them through FollowToggles.
        foreach ((Node tile, string kind) in listMechanics.Zip(listOfGameMechanics))
        {
            MechanicItemConroller item = tile.Get<MechanicItemConroller>();
            tile.Tag = item.nameOfMechanics = kind;
            item.SetStatus(MechanicItemConroller.Status.Active);
        }

        SetActiveMechanic(0);
    }

    public void PlayBackgroundMusic()
    {
        if (Stage.Objects.Find("BackgroundMusic") is not null)
        {
            BackgroundMusic.PlayMainMenuBackgroundMusic("menu-melody");
        }
    }

    public void SetActiveMechanic(int index)
    {
        listMechanics.ElementAtOrDefault(index)?.Get<Toggle>().IsOn = true;
        FollowToggles();
    }

    public void OnTogglePressed()
    {
        Click();
        FollowToggles();
    }

    public void OnStartButtonPressed()
    {
        // Stored before leaving, since the back path used next writes no choice.
        Choices.Kind = activeMechanicId;
        OnBackButtonPressed();
    }

    public void OnBackButtonPressed()
    {
        Click();
        SceneTransition.GoTo(ScreenNames.MainMenu, this);
    }

    public IEnumerable<Wait> AllowPlayClickSound()
    {
        _isMuted = true;
        yield return Wait.Seconds(0.5f);
        _isMuted = false;
    }

    protected override void Start()
    {
        Stage.Input.IsEnabled = true;
        listMechanics = Actions.GetChildrenOfGameobject(gridMechanics);
        ShowMechanics();
        PlayBackgroundMusic();
        // A stored "cut" gives index 3. An unknown kind gives -1, for which SetActiveMechanic
        // finds no tile, so the first one, switched on by ShowMechanics, stays chosen.
        SetActiveMechanic(listOfGameMechanics.IndexOf(Choices.Kind));
        Run(AllowPlayClickSound());
    }

    private void FollowToggles()
    {
        foreach ((Node tile, Node illustration) in listMechanics.Zip(illustrations))
        {
            illustration.IsActive = tile.Get<Toggle>().IsOn;
            // Runs over all pairs so that the illustrations of tiles that went off are hidden too.
            activeMechanicId = illustration.IsActive ? tile.Tag : activeMechanicId;
        }
    }

    private void Click()
    {
        if (!_isMuted)
        {
            Clicks.Play(clickSound, audioSource);
        }
    }
}
