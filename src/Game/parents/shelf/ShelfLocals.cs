/*
 * Supplies the words for a shelf card's button and caption in the current language. One table has
 * a row for each language code, three dictionaries are cut from its columns once, and the methods
 * look up the row that Key names at the time of the call. ShelfItem chooses between open and get
 * now by whether the app is installed, and passes AreInDisplayOrder to the label along with the
 * text.
 */
namespace OrboUtils.Shelf;

/// <summary>The shelf's three labels.</summary>
public static class ShelfLocals
{
    /// <summary>
    /// Each row is a code, then the words for open, get now and featured; the column numbers below
    /// depend on that order.
    /// </summary>
    private static readonly TextTable Texts = new(
    [
        ["ar", "ﺢﺘﻓ", "نﻻﺍ ﻞﺼﺣﺍ", "زيمتم"],
        ["ca", "Obre", "Obtén", "Destacat"],
        ["zh-CN", "打开", "立即获取", "精选"],
        ["zh-TW", "打開", "立即獲取", "精選"],
        ["zh", "打開", "立即獲取", "精选"],
        ["hr", "Otvori", "Preuzmi", "Istaknuto"],
        ["cs", "Otevřít", "Získat", "Doporučeno"],
        ["da", "Åbn", "Hent nu", "Udvalgt"],
        ["nl", "Openen", "Downloaden", "Uitgelicht"],
        ["fi", "Avaa", "Hanki nyt", "Esittelyssä"],
        ["fr", "Ouvrir", "Obtenir", "En vedette"],
        ["de", "Öffnen", "Erhalten", "Angesagt"],
        ["el", "Άνοιγμα", "Λήψη", "Προτεινόμενο"],
        ["he", "פתיחה", "להורדה", "מומלץ"],
        ["hi", "खोलें", "अभी पाएँ", "चुनिंदा"],
        ["hu", "Megnyitás", "Letöltés", "Kiemelt"],
        ["id", "Buka", "Dapatkan", "Unggulan"],
        ["it", "Apri", "Ottieni", "In evidenza"],
        ["ja", "開く", "取得する", "注目"],
        ["en", "Open", "Get now", "Featured"],
        ["ko", "열기", "받기", "추천"],
        ["ms", "Buka", "Dapatkan", "Pilihan"],
        ["nb", "Åpne", "Hent nå", "Utvalgt"],
        ["pl", "Otwórz", "Pobierz", "Polecane"],
        ["pt-BR", "Abrir", "Baixar", "Destaque"],
        ["pt", "Abrir", "Obter", "Em destaque"],
        ["ro", "Deschide", "Obține", "Recomandat"],
        ["ru", "Открыть", "Загрузить", "Рекомендуем"],
        ["sk", "Otvoriť", "Získať", "Odporúčané"],
        ["es", "Abrir", "Obtener", "Destacado"],
        ["sv", "Öppna", "Hämta nu", "Utvalt"],
        ["th", "เปิด", "รับเลย", "แนะนำ"],
        ["tr", "Aç", "Hemen al", "Öne çıkan"],
        ["uk", "Відкрити", "Отримати", "Рекомендуємо"],
        ["vi", "Mở", "Tải ngay", "Nổi bật"],
        ["sr", "Отвори", "Преузми", "Истакнуто"],
        ["lt", "Atidaryti", "Gauti", "Rekomenduojama"],
        ["sl", "Odpri", "Prenesi", "Izpostavljeno"],
        ["Fillipino", "Buksan", "Kunin mo", "Inirekomenda"],
        ["bg", "Отвори", "Изтегли", "Препоръчано"],
        ["et", "Ava", "Hangi kohe", "Esiletõstetud"],
        ["lv", "Atvērt", "Iegūt", "Ieteikts"],
        ["fil", null, null, "Inirekomenda"],
    ]);

    /// <summary>
    /// Static fields are initialised in the order they are written, so these three must stay below
    /// Texts, or it would still be null here.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> openLocalization = Texts.Column(1);
    public static readonly IReadOnlyDictionary<string, string> getNowLocalization = Texts.Column(2);
    public static readonly IReadOnlyDictionary<string, string> featuredLocalization = Texts.Column(3);

    /// <summary>The Arabic row is written left to right, as it is to be drawn.</summary>
    public static bool AreInDisplayOrder => Key == "ar";

    /// <summary>
    /// Both codes for the language lead to one row, whose spelling must match this one exactly:
    /// "tl" and "fil" give "Buksan", while "sv" is used as it is.
    /// </summary>
    private static string Key => App.Stage.Languages.CurrentCode is var code and not ("tl" or "fil") ? code : "Fillipino";

    public static string GetDefaultLanguageOpen() => TextTable.Find(openLocalization, Key);

    public static string GetDefaultLanguageGetNow() => TextTable.Find(getNowLocalization, Key);

    public static string GetDefaultLanguageFeatured()
    {
        App.Log("!!!FEAtUREd: " + App.Stage.Languages.Current);
        // This lookup serves the log alone; the text returned comes from Find, whether or not the
        // key was found.
        if (featuredLocalization.TryGetValue(Key, out string? found))
        {
            App.Log("!!!FEAtUREd: " + found);
        }

        return TextTable.Find(featuredLocalization, Key);
    }
}
