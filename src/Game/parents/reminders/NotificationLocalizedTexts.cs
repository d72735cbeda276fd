/*
 * Holds the wording of the background reminders, as one small table per language with two messages
 * in it. ByLanguage files these tables under lower-case language names, and NotificationController
 * fetches that dictionary once for each instance. Its GetLocalizedText finds the table by language
 * and then the message by one of the two keys below. English backs this up twice: GetLocalizedText
 * uses it when a language or message is not found, and Remind uses it when the text found has no
 * length.
 */
using Table = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace OrboUtils;

/// <summary>What the reminders say: the text of the one-off reminder, then that of the weekly ones.</summary>
public static class NotificationLocalizedTexts
{
    /// <summary>
    /// Key of the one-off reminder. Despite the name it comes days later: after a pause on a Monday
    /// the delay is 1 day, 23 hours and 50 minutes.
    /// </summary>
    public const string InstantMessage = "instant-message";
    /// <summary>
    /// Key of the text that both weekly reminders share, so the same words come twice a week.
    /// </summary>
    public const string LaterMessage = "later-message";

    public static readonly Table danishText =
        Texts("Nuvo Kai inviterer dig til at lege med!", "Nuvo Kai og hans venner venter på dig.");

    public static readonly Table germanText =
        Texts("Nuvo Kai lädt dich zum Spielen ein!", "Nuvo Kai und seine Freunde warten auf dich.");

    public static readonly Table greekText =
        Texts("Ο Nuvo Kai σε προσκαλεί να παίξετε μαζί!", "Ο Nuvo Kai και οι φίλοι του σε περιμένουν.");

    /// <summary>
    /// The last resort for the other languages, so both texts must stay filled: nothing stands
    /// behind them, and an empty one would give a reminder without words. Malayalam is also filed
    /// with this table.
    /// </summary>
    public static readonly Table englishText =
        Texts("The adventures of Nuvo Kai and his friends are waiting for you.", "Nuvo Kai and his friends are waiting for you");

    public static readonly Table spanishText =
        Texts("¡Nuvo Kai te invita a jugar con él!", "Nuvo Kai y sus amigos te están esperando.");

    public static readonly Table finnishText =
        Texts("Nuvo Kai kutsuu sinut leikkimään!", "Nuvo Kai ja hänen ystävänsä odottavat sinua.");

    /// <summary>
    /// The no-break spaces hold the two halves of the name together and keep the exclamation mark,
    /// which French sets off with a space, from starting a line alone. They are written as escapes
    /// because they would look like plain spaces here.
    /// </summary>
    public static readonly Table frenchText =
        Texts("Nuvo\u00A0Kai vous invite à jouer avec lui\u00A0!",
            "Nuvo\u00A0Kai s'ennuie beaucoup. Rendez-lui une petite visite\u00A0!");

    public static readonly Table indonesianText =
        Texts("Nuvo Kai mengajakmu bermain bersama!", "Nuvo Kai dan teman-temannya menunggumu.");

    public static readonly Table italianText =
        Texts("Nuvo Kai ti invita a giocare con lui!", "Nuvo Kai e i suoi amici ti aspettano.");

    /// <summary>
    /// The character's name is in the local script here and in the Korean and Russian tables, so a
    /// search for the Latin spelling misses all three when the name changes.
    /// </summary>
    public static readonly Table japaneseText =
        Texts("ヌボ・カイといっしょにあそぼう！", "ヌボ・カイとなかまたちがまっているよ。");

    public static readonly Table koreanText =
        Texts("누보 카이와 함께 놀아요!", "누보 카이와 친구들이 기다리고 있어요.");

    /// <summary>
    /// Filed under "malay". The similar key "malayalam" is another language and leads to the
    /// English table.
    /// </summary>
    public static readonly Table malasianText =
        Texts("Nuvo Kai mengajak kamu bermain bersamanya!", "Nuvo Kai dan kawan-kawannya sedang menunggu kamu.");

    public static readonly Table norwegianText =
        Texts("Nuvo Kai inviterer deg til å leke!", "Nuvo Kai og vennene hans venter på deg.");

    public static readonly Table dutchText =
        Texts("Nuvo Kai wil graag met je spelen!", "Nuvo Kai en zijn vrienden wachten op je.");

    public static readonly Table portugueseText =
        Texts("O Nuvo Kai convida-te para brincar com ele!", "O Nuvo Kai e os amigos estão à tua espera.");

    public static readonly Table portugueseBrasilText =
        Texts("Nuvo Kai está chamando você para brincar!", "Nuvo Kai e seus amigos estão esperando por você.");

    public static readonly Table russianText =
        Texts("Нуво Кай зовёт тебя поиграть!", "Нуво Кай и его друзья ждут тебя.");

    public static readonly Table swedishText =
        Texts("Nuvo Kai vill leka med dig!", "Nuvo Kai och hans vänner väntar på dig.");

    public static readonly Table turkishText =
        Texts("Nuvo Kai seni oyuna çağırıyor!", "Nuvo Kai ve arkadaşları seni bekliyor.");

    public static readonly Table thaiText =
        Texts("Nuvo Kai ชวนหนูมาเล่นด้วยกัน!", "Nuvo Kai และเพื่อน ๆ กำลังรอหนูอยู่");

    public static readonly Table vietnameseText =
        Texts("Nuvo Kai mời bé cùng chơi!", "Nuvo Kai và các bạn đang chờ bé.");

    /// <summary>
    /// Reached by "Chinese-Traditional" and by "Chinese (Traditional)" alike: lower-casing, turning
    /// " (" into "-" and trimming ")" makes both "chinese-traditional".
    /// </summary>
    public static readonly Table traditionalChineseText =
        Texts("Nuvo Kai邀請你和他一起玩！", "Nuvo Kai和朋友們正在等你。");

    public static readonly Table simplifiedChineseText =
        Texts("Nuvo Kai邀请你和他一起玩！", "Nuvo Kai很无聊。和他一起玩!");

    // These languages are reminded in English.
    public static readonly Table arabicText = Texts("", "");
    /// <summary>
    /// Remind judges each message by itself and takes any text longer than 0. A translator can
    /// therefore fill in one of the two, and the other is still sent in English.
    /// </summary>
    public static readonly Table bulgarianText = Texts("", "");
    public static readonly Table catalanText = Texts("", "");
    public static readonly Table czechText = Texts("", "");
    public static readonly Table estonianText = Texts("", "");
    public static readonly Table fillipinoText = Texts("", "");
    public static readonly Table hebrewText = Texts("", "");
    public static readonly Table hindiText = Texts("", "");
    public static readonly Table croatianText = Texts("", "");
    public static readonly Table hungarianText = Texts("", "");
    public static readonly Table latvianText = Texts("", "");
    public static readonly Table polishText = Texts("", "");
    public static readonly Table romanianText = Texts("", "");
    public static readonly Table slovakText = Texts("", "");
    public static readonly Table serbianText = Texts("", "");
    public static readonly Table ukrainianText = Texts("", "");

    /// <summary>
    /// Keys must be in lower case, as GetLocalizedText lower-cases the name before a case-sensitive
    /// lookup; a key with a capital would never match, and the language would turn to English
    /// without an error. A key written twice would not fail either: the later line would win. Each
    /// call makes a new dictionary, but the tables in it are shared.
    /// </summary>
    internal static Dictionary<string, Table> ByLanguage() => new()
    {
        ["arabic"] = arabicText,
        ["bulgarian"] = bulgarianText,
        ["catalan"] = catalanText,
        ["czech"] = czechText,
        ["danish"] = danishText,
        ["german"] = germanText,
        ["greek"] = greekText,
        ["english"] = englishText,
        ["spanish"] = spanishText,
        ["estonian"] = estonianText,
        ["finnish"] = finnishText,
        ["fillipino"] = fillipinoText,
        ["french"] = frenchText,
        ["hebrew"] = hebrewText,
        ["hindi"] = hindiText,
        ["croatian"] = croatianText,
        ["hungarian"] = hungarianText,
        ["indonesian"] = indonesianText,
        ["italian"] = italianText,
        ["japanese"] = japaneseText,
        ["korean"] = koreanText,
        ["latvian"] = latvianText,
        ["malayalam"] = englishText,
        ["malay"] = malasianText,
        ["norwegian"] = norwegianText,
        ["dutch"] = dutchText,
        ["polish"] = polishText,
        ["portuguese"] = portugueseText,
        ["portuguese-brazil"] = portugueseBrasilText,
        ["romanian"] = romanianText,
        ["russian"] = russianText,
        ["slovak"] = slovakText,
        ["serbian"] = serbianText,
        ["swedish"] = swedishText,
        ["turkish"] = turkishText,
        ["thai"] = thaiText,
        ["ukrainian"] = ukrainianText,
        ["vietnamese"] = vietnameseText,
        ["chinese-traditional"] = traditionalChineseText,
        ["chinese-simplified"] = simplifiedChineseText,
    };

    /// <summary>
    /// Both parameters are strings, so swapped arguments would compile and send the weekly words as
    /// the one-off reminder. Keep the one-off text first.
    /// </summary>
    private static Dictionary<string, string> Texts(string instant, string later) =>
        new() { [InstantMessage] = instant, [LaterMessage] = later };
}
