/*
 * Supplies the title, message and two button labels of the rating alert that RateUs shows for the
 * Amazon store. One table holds a row per language code, and it is cut into four dictionaries, one
 * per kind of text. Each getter goes through From, which looks up the current language code in one
 * of them, and the title and message then have their placeholder filled in. The language code is
 * kept from the first request on, so a language chosen later in the settings does not change the
 * alert until the game is started again.
 */
namespace OrboUtils;

/// <summary>The words of the rating alert, in which "#" stands for the game's name and "$" for the store's.</summary>
public static class RateUsLocalization
{
    /// <summary>
    /// Each row is the language code, title, message, accepting label and declining label, in that
    /// order. The columns are taken by number, so swapping two cells compiles but puts the words in
    /// the wrong place. Keep "#" to titles and "$" to messages, since each getter replaces just its
    /// own sign. The Arabic, Hebrew and Hindi rows hold English words.
    /// </summary>
    private static readonly TextTable Texts = new(
    [
        ["ar", "Enjoying the #?", "Please rate it on the $", "Rate now", "No, Thanks"],
        ["bg", "Харесва ли ви #?", "Моля, оценете играта в $.", "Оценете сега", "Не, благодаря"],
        ["ca", "T'agrada #?", "Valora'l a $.", "Valora ara", "No, gràcies"],
        ["zh-CN", "喜欢#吗？", "请在$上为它评分。", "立即评分", "不用了，谢谢"],
        ["zh-TW", "喜歡#嗎？", "請在$上為它評分。", "立即評分", "不用了，謝謝"],
        ["zh", "喜欢#吗？", "请在$上为它评分。", "立即评分", "不用了，谢谢"],
        ["hr", "Sviđa li vam se #?", "Ocijenite igru u trgovini $.", "Ocijeni sada", "Ne, hvala"],
        ["cs", "Líbí se vám #?", "Ohodnoťte hru v obchodě $.", "Ohodnotit", "Ne, děkuji"],
        ["da", "Kan du lide #?", "Bedøm spillet på $.", "Bedøm nu", "Nej tak"],
        ["nl", "Vind je # leuk?", "Beoordeel het spel op $.", "Nu beoordelen", "Nee, bedankt"],
        ["et", "Kas # meeldib teile?", "Palun hinnake mängu poes $.", "Hinda kohe", "Ei, aitäh"],
        ["fi", "Onko # mieleesi?", "Arvioi peli $-kaupassa.", "Arvioi nyt", "Ei kiitos"],
        ["fr", "Vous aimez # ?", "Notez le jeu sur $.", "Noter", "Non, merci"],
        ["de", "Den # genießen?", "Bitte bewerten Sie das Spiel bei $.", "Jetzt bewerten", "Nein, danke"],
        ["el", "Σας αρέσει το #;", "Βαθμολογήστε το στο $.", "Βαθμολόγηση", "Όχι, ευχαριστώ"],
        ["he", "Enjoying the #?", "Please rate it on the $.", "Rate Now", "No, thanks"],
        ["hi", "Enjoying the #?", "Please rate it on the $.", "Rate Now", "No, thanks"],
        ["hu", "Tetszik a #?", "Kérjük, értékelje az $ áruházban.", "Értékelés", "Köszönöm, nem"],
        ["id", "Suka dengan #?", "Silakan beri nilai di $.", "Nilai sekarang", "Tidak, terima kasih"],
        ["it", "Ti piace #?", "Valutalo su $.", "Valuta ora", "No, grazie"],
        ["ja", "#を楽しんでいますか？", "$で評価をお願いします。", "今すぐ評価", "いいえ、結構です"],
        ["en", "Enjoying the #?", "Please rate it on the $.", "Rate Now", "No, thanks"],
        ["ko", "# 게임이 마음에 드시나요?", "$에서 평가해 주세요.", "지금 평가", "괜찮습니다"],
        ["lt", "Ar patinka #?", "Įvertinkite žaidimą $ parduotuvėje.", "Įvertinti", "Ne, ačiū"],
        ["lv", "Vai jums patīk #?", "Lūdzu, novērtējiet spēli $ veikalā.", "Novērtēt", "Nē, paldies"],
        ["ms", "Seronok dengan #?", "Sila beri penilaian di $.", "Nilai sekarang", "Tidak, terima kasih"],
        ["nb", "Liker du #?", "Gi spillet en vurdering på $.", "Vurder nå", "Nei takk"],
        ["pl", "Podoba Ci się #?", "Oceń grę w sklepie $.", "Oceń teraz", "Nie, dziękuję"],
        ["pt-BR", "Está gostando do #?", "Avalie o jogo na $.", "Avaliar agora", "Não, obrigado"],
        ["pt", "Está a gostar do #?", "Avalie o jogo na $.", "Avaliar agora", "Não, obrigado"],
        ["ro", "Vă place #?", "Evaluați jocul pe $.", "Evaluează acum", "Nu, mulțumesc"],
        ["ru", "Вам нравится #?", "Пожалуйста, оцените игру в $.", "Оценить", "Нет, спасибо"],
        ["sk", "Páči sa vám #?", "Ohodnoťte hru v obchode $.", "Ohodnotiť", "Nie, ďakujem"],
        ["es", "¿Te gusta #?", "Valóralo en $.", "Valorar ahora", "No, gracias"],
        ["sv", "Gillar du #?", "Betygsätt spelet på $.", "Betygsätt nu", "Nej tack"],
        ["th", "ชอบ # ไหม", "โปรดให้คะแนนบน $", "ให้คะแนนเลย", "ไม่ ขอบคุณ"],
        ["tr", "# hoşunuza gitti mi?", "Lütfen $ mağazasında puan verin.", "Şimdi puanla", "Hayır, teşekkürler"],
        ["uk", "Вам подобається #?", "Будь ласка, оцініть гру в $.", "Оцінити", "Ні, дякую"],
        ["vi", "Bạn có thích # không?", "Hãy đánh giá trò chơi trên $.", "Đánh giá ngay", "Không, cảm ơn"],
        ["sr", "Да ли вам се свиђа #?", "Оцените игру у продавници $.", "Оцени сада", "Не, хвала"],
        ["sl", "Vam je # všeč?", "Ocenite igro v trgovini $.", "Oceni zdaj", "Ne, hvala"],
        ["tl", "Nagugustuhan mo ba ang #?", "Paki-rate ito sa $.", "I-rate ngayon", "Hindi, salamat"],
    ]);

    /// <summary>
    /// Static fields are initialised from top to bottom, so these four must stay below Texts; above
    /// it they would call Column on null and the class would fail to load.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> rateMeTitle = Texts.Column(1);
    public static readonly IReadOnlyDictionary<string, string> rateMeDescription = Texts.Column(2);
    public static readonly IReadOnlyDictionary<string, string> rateMeNow = Texts.Column(3);
    /// <summary>
    /// These words decline rather than postpone: the English one is "No, thanks". RateUs gives the
    /// button no action, and by then the three quiet days have already begun.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> rateMeLater = Texts.Column(4);

    /// <summary>Taken when the first text is asked for, and kept for the run.</summary>
    public static string currentLanguageShortCode => field ??= App.Stage.Languages.CurrentCode;

    /// <summary>
    /// Replaces each "#", so a translation may put the name anywhere: first in Japanese, last in
    /// Italian.
    /// </summary>
    public static string GetDefaultLanguageRateUsTitle() => From(rateMeTitle).Replace("#", AppIdentity.Title);

    /// <summary>
    /// The store's name is fixed because RateUs builds this alert in its Amazon branch alone; the
    /// Play branch asks through the system instead. The German row, for example, ends in "bei
    /// Amazon." A further store that used this alert would need its own name here.
    /// </summary>
    public static string GetDefaultLanguageRateUsDescription() => From(rateMeDescription).Replace("$", "Amazon");

    /// <summary>
    /// Labels the button that opens the store page. It has no placeholder to fill, so the cell is
    /// shown as it stands.
    /// </summary>
    public static string GetDefaultLanguageRateUsNow() => From(rateMeNow);

    public static string GetDefaultLanguageRateUsLater() => From(rateMeLater);

    /// <summary>
    /// All four getters look up the same kept code, so a change of language between two calls
    /// cannot make them ask for different languages.
    /// </summary>
    private static string From(IReadOnlyDictionary<string, string> column) => TextTable.Find(column, currentLanguageShortCode);
}
