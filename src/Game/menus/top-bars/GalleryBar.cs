/*
 * Builds and runs the one-button bar that galleries share. Build makes the canvas first; Start
 * later applies the theme, places the arc for the device and binds the home button. Subclasses
 * extend ChangeTheme and SetPositionsButtons, which Start calls through their overrides.
 */
namespace RoraVerorid;

/// <summary>A gallery's top bar: one button, which leads home.</summary>
public abstract class GalleryBar : UIHeader
{
    public Image _imageMenu = null!;

    /// <summary>Makes this bar's whole canvas, with the ground, and anything more that lies over the band.</summary>
    public Node Build(params ReadOnlySpan<Node> more)
    {
        Node home = TopBar.Arc("arc", "panel-arc-one", TopBar.SpriteButton("button-menu", "button-menu").As(out Node button));
        _imageMenu = button.Image;
        // The arc is passed twice: once for the bar to keep its images, and once as content, which
        // puts it on the canvas.
        return TopBar.Build("UI-canvas", this, home, [home, .. more]);
    }

    public virtual void ChangeTheme(Palette palette)
    {
        arc.Sprite = ColorChangeController.ThemeImage("panel-arc-one");
        CheckSpecialTheme();
    }

    public virtual void SetPositionsButtons()
    {
        Dress(_imageMenu, "button-menu");
        switch (Device.Class, Device.IsLandscape)
        {
            case (Tablet, true):
                SetShadowLine("Ipad-shadow-line", nativeSize: true, tiled: true);
                arc.Node.At(97, 0);
                break;
            case (LongPhone, true):
                SetShadowLine("long-shadow-line", nativeSize: false, tiled: true);
                arc.Node.At(200, 0);
                break;
            case (ShortPhone, true):
                SetShadowLine("short-shadow-line", nativeSize: true, tiled: false);
                arc.Node.At(50, 0);
                break;
            default:
                // The arc drops by 100 on an upright long phone because the header there is 200
                // high instead of 100.
                arc.Node.At(120, IsUprightLongPhone ? -100 : 0);
                break;
        }
    }

    public void onClickButtonTransitionToMenu()
    {
        Clicks.Play();
        SceneTransition.GoTo(ScreenNames.MainMenu);
    }

    public override void OnButtonChangeThemesPressed() => ChangeTheme(ColorChangeController.CurrentPalette);

    protected override void Start()
    {
        // The base goes first because it loads the stored theme, which the next line reads from
        // CurrentPalette.
        base.Start();
        ChangeTheme(ColorChangeController.CurrentPalette);
        SetPositionsButtons();
        _imageMenu.Node.OnClick(onClickButtonTransitionToMenu);
    }

    /// <summary>
    /// Runs in place of the base's version and stores the screen's name, to which the back key on
    /// the level choice returns through PreviousScreen.
    /// </summary>
    protected override void OnDisabled() => RememberThisScreen();
}
