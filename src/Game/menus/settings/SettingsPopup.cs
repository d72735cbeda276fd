/*
 * Builds the settings popup as one nested tree and connects it to the bar on the same canvas. Each
 * As call keeps a node in a local, and those locals then fill the fields of
 * PopupSettingsCategories, so the tree has to exist before the component. The bar keeps the popup
 * and its dimmer: UIHeader.ShowSettings activates both together, and the escape key reaches the
 * popup's StepBack through the bar.
 */
namespace RoraVerorid;

/// <summary>Builds the settings popup: a card with two tabs, over the dimmed screen.</summary>
public static class SettingsPopup
{
    /// <summary>Between the dimmed screen and the card, so that the mascot is seen to obey its switch.</summary>
    public const int MascotLayer = 2001;

    /// <summary>
    /// A glyph button takes this as its diameter. A switch is drawn larger, 170 * 148 / 132 or
    /// about 190.6, to make up for the margin in its sprite.
    /// </summary>
    private const float ButtonSide = 170;

    /// <summary>Adds the popup, hidden, to a canvas that <see cref="TopBar"/> has built, and tells the bar of it.</summary>
    public static Node WithSettingsPopup(this Node canvas, CharacterSpineController? mascot = null)
    {
        // On its side the screen is short, and the card stands low enough for its tabs to clear the bar's buttons.
        float y = Device.IsLandscape ? -110 : -50;
        // The age question starts inactive because it lies over the upper buttons, at 160 against
        // their 150. Its texts are blank here; the component receives the two labels to fill.
        Node popup = Panel("popup-settings", Paints.Sun,
                Tab("tab-settings", -290).As(out Node settingsTab),
                Tab("tab-nuvo", -55).As(out Node mascotTab),
                new Node("page-settings",
                    Row("up-buttons", 10,
                        Setting("sounds", Switch(), "settings.sound").As(out Node sounds),
                        Setting("melody", Switch(), "settings.music").As(out Node melody),
                        Setting("theme", Glyph("palette", Paints.Rose), "settings.theme").As(out Node theme))
                        .At(0, 150).As(out Node upperButtons),
                    new Node("panel-check-age",
                        Caption("question", "", 88).Sized(340, 110).At(-70, 70).As(out Node question),
                        Shape("blank", Paints.Shade.WithAlpha(0.1f), 28).Sized(160, 110).At(180, 70),
                        Caption("ask", "", 88, Paints.Violet).Sized(160, 110).At(180, 70).As(out Node answer),
                        Row("answers", 36,
                            Answer("answer-1").As(out Node wrong),
                            Answer("answer-2").As(out Node alsoWrong),
                            Answer("answer-3").As(out Node right)).At(0, -72))
                        .At(0, 160).Inactive().As(out Node questionPanel),
                    Row("down-buttons", 40,
                        Setting("orientation", Glyph("turn-device", Paints.Orange), "settings.orientation").As(out Node turn),
                        Setting("for-parents", Glyph("parents", Paints.Violet), "settings.for-parents").As(out Node parents))
                        .At(0, -145))
                    .As(out Node page),
                Switch("button-nuvo").Sized(500, 270).At(0, 35).As(out Node mascotSwitch)
                    .Holding(Caption("name", "Nuvo Kai", 52).Sized(500, 70).At(0, -175)),
                RoundButton("close", "close", Paints.Coral, null, 130).At(Anchor.TopRight, -36, -30).As(out Node close))
            .Sized(920, 680).At(0, y).Layered(MascotLayer + 1);

        // A puzzle's popup has only the upper row.
        if (ScreenNames.ActiveIs("Game"))
        {
            // Height and row change together: left at 150, a row 280 high would reach 290 above
            // the middle, while the shorter card ends at 210.
            popup.Height = 420;
            upperButtons.Y = -10;
        }

        UIHeader bar = canvas.Get<UIHeader>();
        // The dimmer gets layer 2000, the mascot has 2001 and the card 2002. It is assigned before
        // the component is made, whose initializer reads it back from the bar.
        bar._blockScreenPopup = Dimmer("block-screen", 0).Layered(MascotLayer - 1).Inactive();
        // The right answer is tied to a node, not to a number: the third key is the true one, the
        // first two are false.
        bar._popupSettings = popup.With(new PopupSettingsCategories
        {
            _tabSettings = settingsTab,
            _tabNuvo = mascotTab,
            _close = close,
            _buttonSounds = sounds,
            _buttonMelody = melody,
            _buttonOrientation = turn,
            _buttonForParents = parents,
            _buttonTheme = theme,
            _buttonNuvo = mascotSwitch,
            _panelCheckAge = questionPanel,
            _upButtonsPanel = upperButtons,
            _objectsPageSettings = page,
            _objectUISceneMain = bar,
            _buttonTrueAge = right,
            _buttonFalseAge = wrong,
            _buttonFalseSecond = alsoWrong,
            _ask = answer.Get<Label>(),
            _textQuastion = question.Get<Label>(),
            character = mascot,
            _blockScreen = bar._blockScreenPopup,
        });
        return canvas.Holding(bar._blockScreenPopup, popup);
    }

    /// <summary>
    /// The bottom pivot on the card's top edge makes a tab stand above the card. Centres 235 apart
    /// and a width of 220 leave a gap of 15.
    /// </summary>
    private static Node Tab(string name, float x) =>
        new Node(name).With(new Image { TakesHits = true }, new Button { Squashes = false })
            .Sized(220, 127).PivotedAt(Anchor.Bottom).At(Anchor.Top, x, 0);

    /// <summary>
    /// The caption's lower edge, 98 + 42 = 140 below the middle, meets that of the 280-high slot.
    /// Three slots with gaps of 10 take 830 of the card's 920.
    /// </summary>
    private static Node Setting(string name, Node button, string captionKey) =>
        new Node(name, button.At(0, 40), TranslatedCaption("caption", captionKey, 36).Sized(260, 84).At(0, -98))
            .Sized(270, 280);

    // The sprites have room around them for their shadow.
    private static Node Switch(string name = "button") => new Node(name).With(new Image()).Sized(ButtonSide * 148 / 132);

    private static Node Glyph(string glyph, Color color) => RoundButton("button", glyph, color, null, ButtonSide);

    private static Node Answer(string name) =>
        Key(name, Paints.Sky, 36, Caption("number", "", 72, Color.White).Filling()).Sized(190, 130);
}
