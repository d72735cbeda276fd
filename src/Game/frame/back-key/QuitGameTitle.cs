/*
 * Supplies the quit question in the player's language. QuitGamePopup.Build hangs this component on
 * a caption with empty text, and the wording comes from the table here through the inherited
 * Lookup.
 */
namespace Nuvokai.orbo_utils.QuitGameTitle;

public sealed class QuitGameTitle : TableTitle
{
    /// <summary>
    /// Keyed by language code, in places with a region. The Arabic and Hebrew texts are stored in
    /// visual order, last letter first with the question mark in front, and the Arabic letters
    /// already in their joined shapes; a new wording must be prepared the same way or it will read
    /// backwards beside them. "zh" and "zh-CN" hold the same sentence, so change both together. A
    /// key entered twice raises no error: the later text silently wins.
    /// </summary>
    private static readonly Dictionary<string, string> quitGameLocalization = new()
    {
        ["ar"] = "؟ﻖﻴﺒﻄﺘﻟﺍ ﻦﻣ جﻭﺮﺨﻟﺍ ﻲﻓ ﺐﻏﺮﺗ ﻞﻫ",
        ["bg"] = "Искате ли да излезеш от приложението?",
        ["ca"] = "Vols sortir de l'aplicació?",
        ["zh-CN"] = "你想离开这个App吗？",
        ["zh-TW"] = "你想離開這個應用程式嗎？",
        ["zh"] = "你想离开这个App吗？",
        ["hr"] = "Želite li napustiti aplikaciju?",
        ["cs"] = "Chcete aplikaci opustit?",
        ["da"] = "Ønsker du at forlade appen?",
        ["nl"] = "Wil je de app verlaten?",
        ["et"] = "Kas sa soovid lahkuda rakendusest?",
        ["fi"] = "Haluatko poistua sovelluksesta?",
        ["fr"] = "Voulez-vous quitter l'appli?",
        ["de"] = "Möchten Sie die App verlassen?",
        ["el"] = "Θέλετε να εγκαταλείψετε την εφαρμογή;",
        ["he"] = "?היצקילפאהמ תאצל םיצור םתא םאה",
        ["hi"] = "क्या आप ऐप से निकलना चाहते हैं?",
        ["hu"] = "Ki akarsz lépni az alkalmazásból?",
        ["id"] = "Ingin keluar dari aplikasi?",
        ["it"] = "Vuoi lasciare l’app?",
        ["ja"] = "アプリをやめる？",
        ["en"] = "Do you want to leave the app?",
        ["ko"] = "앱을 종료하시겠습니까?",
        ["lt"] = "Nori palikti programėlę?",
        ["lv"] = "Vai vēlies iziet no lietotnes?",
        ["ms"] = "Adakah anda ingin meninggalkan aplikasi ini?",
        ["nb"] = "Vil du forlate appen?",
        ["pl"] = "Czy chcesz opuścić aplikację?",
        ["pt-BR"] = "Você quer sair do aplicativo?",
        ["pt"] = "Queres sair da aplicação?",
        ["ro"] = "Doriți să părăsiți aplicația?",
        ["ru"] = "Вы хотите выйти из приложения?",
        ["sk"] = "Chceš opustiť aplikáciu?",
        ["es"] = "¿Seguro que quieres salir de la aplicación?",
        ["sv"] = "Vill du lämna appen?",
        ["th"] = "คุณต้องการออกจากแอปหรือไม่?",
        ["tr"] = "Uygulamadan çıkmak istiyor musunuz?",
        ["uk"] = "Ви хочете вийти із застосунку?",
        ["vi"] = "Bạn có muốn rời khỏi ứng dụng không?",
        ["sr"] = "Da li zelite da napustite aplikaciju?",
        ["sl"] = "Ali želite zapustiti aplikacijo?",
        ["tl"] = "Nais mo bang umalis na sa app?",
    };

    /// <summary>
    /// Looked up afresh at each read, so nothing is cached here.
    /// </summary>
    protected override string Title => GetDefaultLanguageQuitTitle();

    /// <summary>
    /// Static, so the sentence can be had without a caption or an instance.
    /// </summary>
    public static string GetDefaultLanguageQuitTitle() => Lookup(quitGameLocalization);
}
