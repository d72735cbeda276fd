// The solved picture comes alive.
public abstract partial class CommonGameClass
{
    /// <summary>
    /// Seconds that the board or the tiles take to fade once the picture has played.
    /// </summary>
    private const float GameFadeTime = 0.3f;

    /// <summary>
    /// Set by AnimateOnBoard or AnimateOverTiles before they play anything; the play methods,
    /// HideAllButThePicture and LetPictureBeTapped all read it and fail while it is null.
    /// </summary>
    protected Node mainImageAnimObject = null!;

    /// <summary>
    /// The last photo animation played. It starts at -1, outside the drawn range, so that the first
    /// draw is accepted at once.
    /// </summary>
    private int randAnimId = -1;

    /// <summary>Lays the living picture over the solved one, plays it once, and fades the rest of the game away.</summary>
    public IEnumerable<Wait> AnimationOnMainImage()
    {
        Node picture = Stage.Screens.Instantiate(LivePicture.TemplatePath)!;
        picture.IgnoresAncestors = true;
        picture.Image.IsEnabled = false;
        bool onBoard = MechanicController.KindPlayedOn(App.ScreenName) is { } kind && MechanicController.HasTray(kind);
        yield return Run(onBoard ? AnimateOnBoard(picture) : AnimateOverTiles(picture));
        LetPictureBeTapped(false);
    }

    /// <param name="loop">Makes a photo play a second animation after a rest; a drawn picture ignores it.</param>
    public IEnumerable<Wait> PlayMainImageAnimation(bool loop) =>
        Choices.IsPhoto(Choices.Picture) ? PlayPhoto(loop) : PlayDrawing();

    private IEnumerable<Wait> AnimateOnBoard(Node picture)
    {
        Node solved = gameBoard["main-image"];
        picture.SetParent(gameBoard);
        (picture.Scale, picture.LocalPosition) = (solved.Scale, solved.LocalPosition);
        // Must be set before the next line, because PlayMainImageAnimation works on this field and
        // not on a parameter.
        mainImageAnimObject = picture;
        yield return Run(PlayMainImageAnimation(loop: false));
        gameBoard["desk"].IgnoresAncestors = true;
        yield return gameBoard.FadeTo(0, GameFadeTime);
    }

    private IEnumerable<Wait> AnimateOverTiles(Node picture)
    {
        picture.Layered(GameLayers.LivePicture).SetParent(Node);
        picture.LocalPosition = Vector2.Zero;
        yield return Wait.Seconds(0.3f);
        mainImageAnimObject = picture;
        yield return Run(PlayMainImageAnimation(loop: false));
        yield return Node.FadeTo(0, GameFadeTime);
    }

    private IEnumerable<Wait> PlayPhoto(bool loop)
    {
        int last = randAnimId;
        // Draws from 1 to 4, the numbers in PhotoShow's clip names, until the result differs from
        // the last one: after a 3, another 3 is thrown away and a 2 is kept.
        while (randAnimId == last)
        {
            randAnimId = App.Random.Next(1, 5);
        }

        string state = "animation-" + randAnimId;
        Animator animator = mainImageAnimObject.Get<Animator>();
        // The template's own image and its clipping go off, since the photo and its confetti move
        // beyond the frame.
        mainImageAnimObject.Image.IsEnabled = mainImageAnimObject.ClipsChildren = false;
        animator.IsEnabled = true;
        animator.Play(state);
        HideAllButThePicture();
        yield return Wait.Seconds(Actions.AnimationTime(animator, state) + (loop ? 5 : 1));
        if (loop)
        {
            // Not waited for, and with loop false, so exactly one more animation follows and this
            // routine ends while it runs.
            Run(PlayMainImageAnimation(loop: false));
        }
    }

    private IEnumerable<Wait> PlayDrawing()
    {
        mainImageAnimObject.Image.IsEnabled = mainImageAnimObject.ClipsChildren = true;
        mainImageAnimObject.Image.Color = Color.White;
        Node skeleton = mainImageAnimObject["skeleton"];
        skeleton.IsActive = true;
        // PlayAnimation uses the view and the speaker that the player's Start creates, so Start
        // has to run on the newly activated node first.
        yield return Wait.Seconds(0.1f);
        yield return Run(skeleton.Get<AnimatedPicturePlayer>().PlayAnimation());
    }

    /// <summary>
    /// Only the direct children of the parent are switched off. The parent itself stays active and
    /// loses just its graphic, as the picture hangs below it.
    /// </summary>
    private void HideAllButThePicture()
    {
        Node board = mainImageAnimObject.Parent!;
        board.Graphic?.IsEnabled = false;
        foreach (Node sibling in board.Children)
        {
            sibling.IsActive = sibling == mainImageAnimObject;
        }
    }

    /// <summary>
    /// Child 0 is the "touch" sheet that LivePicture.Build puts first under "skeleton"; putting
    /// another child before it there would switch the wrong image.
    /// </summary>
    private void LetPictureBeTapped(bool tappable) => mainImageAnimObject["skeleton"].Children[0].Image.TakesHits = tappable;
}
