/*
 * Supplies the gate's title, which asks the reader to solve the problem in order to continue, from
 * a table of translations. TableTitle reads it through Title, which passes the table to Lookup by
 * way of a public static method.
 */
namespace ParentalGateMathUtils;

public sealed class ParetalGateTitle : TableTitle
{
    /// <summary>
    /// Keys are language codes, some with a region: "pt-BR" and "zh-TW" stand beside plain "pt" and
    /// "zh". They are case-sensitive, and a repeated key would silently replace the earlier text.
    /// The Arabic and Hebrew texts are stored in display order, last letter first, and the Arabic
    /// letters are already in their joined forms; a new text for either has to be written the same
    /// way to match.
    /// </summary>
    private static readonly Dictionary<string, string> quitGameLocalization = new()
    {
        ["ar"] = "ﺔﻌﺑﺎﺘﻤﻠﻟ ﺔﻠﻜﺸﻤﻟﺍ ﻞﺣ",
        ["bg"] = "Решете задачата, за да продължите",
        ["ca"] = "Resol el problema per continuar",
        ["zh-CN"] = "解决问题，继续前进",
        ["zh-TW"] = "解決問題，繼續前進",
        ["zh"] = "解决问题，继续前进",
        ["hr"] = "Riješite problem za nastavak",
        ["cs"] = "Vyřešte problém a pokračujte",
        ["da"] = "Løs problemet for at fortsætte",
        ["nl"] = "Los het probleem op om door te gaan",
        ["et"] = "Jätkamiseks lahendage probleem",
        ["fi"] = "Ratkaise ongelma jatkaaksesi",
        ["fr"] = "Résoudre le problème pour continuer",
        ["de"] = "Lösen Sie das Problem, um fortzufahren",
        ["el"] = "Επίλυση του προβλήματος και συνέχεια",
        ["he"] = "ךישמהל ידכ היעבה תא ורתפ",
        ["hi"] = "जारी रखने के लिए यह समस्या हल करें",
        ["hu"] = "A folytatáshoz oldja meg a problémát",
        ["id"] = "Pecahkan masalah untuk melanjutkan",
        ["it"] = "Risolvi il problema per proseguire",
        ["ja"] = "問題を解決して続行",
        ["en"] = "Solve the problem to continue",
        ["ko"] = "계속하려면 문제를 푸세요",
        ["lv"] = "Atrisiniet problēmu, lai varētu turpināt",
        ["lt"] = "Išspręskite problemą, kad galėtumėte tęsti",
        ["ms"] = "Selesaikan masalah ini untuk meneruskan",
        ["nb"] = "Løs problemet for å fortsette",
        ["pl"] = "Rozwiąż problem, aby kontynuować",
        ["pt-BR"] = "Resolva o problema para continuar",
        ["pt"] = "Resolver o problema para continuar",
        ["ro"] = "Rezolvați problema pentru a continua",
        ["ru"] = "Решите задачу, чтобы продолжить",
        ["sk"] = "Ak chcete pokračovať, vyriešte problém",
        ["es"] = "Resuelve el problema para continuar",
        ["sv"] = "Lösa problemet för att fortsätta",
        ["th"] = "แก้ไขปัญหาเพื่อดำเนินการต่อ",
        ["tr"] = "Devam etmek için sorunu çözümü",
        ["uk"] = "Вирішити проблему для того, щоб продовжити",
        ["vi"] = "Giải quyết vấn đề để tiếp tục",
        ["sr"] = "Rešiti problem da biste nastavili",
        ["sl"] = "Za nadaljevanje rešite problem",
        ["tl"] = "Lutasin ang problema upang makapagpatuloy",
    };

    /// <summary>
    /// Looked up at each read, not stored.
    /// </summary>
    protected override string Title => GetDefaultLanguageQuitTitle();

    /// <summary>
    /// Needs only the static table, so other code can get the text without a title component.
    /// </summary>
    public static string GetDefaultLanguageQuitTitle() => Lookup(quitGameLocalization);
}
