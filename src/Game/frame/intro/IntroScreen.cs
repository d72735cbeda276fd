namespace RoraVerorid;

/// <summary>The first screen: the animated title, and the objects that stay for the whole run.</summary>
public static class IntroScreen
{
    public static Node[] Build() =>
    [
        // First, so that the first-run wipe takes nothing that this run has stored.
        new Node("IntroSettings", new Node("Attribution").As(out Node attribution)).With(new IntroSettings { Attribution = attribution }),
        new Node("OrientationController").With(new OrientationController()),
        Title(),
        new Node("IfLanguage").With(new IfLanguage()),
        new Node("GameStarter").With(new GameStarter()),
        new Node("EscapeButtonClickHandler").With(new EscapeButtonClickHandler()),
        new Node("BigFileTransfer").With(new BigFileTransfer()),
        CanvasLayoutBlock.Build(),

        // After whatever picks the language: the gate takes its title once, at its first frame.
        GateLayout.Build(),
    ];

    private static Node Title()
    {
        var title = new SkeletonView();
        bool wide = App.Stage.Screen.IsWide;

        // On a squarer screen than the title was drawn for, it shrinks rather than lose its sides.
        float fit = Math.Min(1, Device.Ratio * 1080 / 1440);
        return new Node("Intro",
                new Node("Canvas",
                        Backdrop(),
                        new Node("title").With(title).Sized(wide ? 1440 : 1080, wide ? 1080 : 1440).Scaled(fit))
                    .With(new Canvas { ReferenceResolution = new(1080, 1080), Match = 0 }))
            .With(new MainSetting
            {
                Title = title,
                TitleSkeletons = ("intro/portrait", "intro/landscape"),
                introSound = App.Resources.Sound("common/sounds/intro"),
                audioFiles = [App.Resources.Sound("common/sounds/bg")],
            });
    }
}
