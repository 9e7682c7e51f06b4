namespace Quorvik.MoreApps;

/// <summary>The words on an entry's button and on the big banner, by language code.</summary>
public static class ShelfLocals
{
    private static readonly (string Code, string Open, string GetNow, string Featured)[] _rows =
    [
        ("ar", "ﺢﺘﻓ", "نﻻﺍ ﻞﺼﺣﺍ", "زيمتم"),
        ("ca", "Obert", "Aconseguir", "Recomanat"),
        ("zh-CN", "打开", "立即获取", "精选"),
        ("zh-TW", "打開", "立即獲取", "精選"),
        ("zh", "打開", "立即獲取", "精选"),
        ("hr", "Otvori", "Preuzmi", "Istaknuto"),
        ("cs", "Otevřít", "Získat", "Doporučujeme"),
        ("da", "Åbn", "Hent nu", "Udvalgt"),
        ("nl", "Openen", "Nu downloaden", "Uitgelicht"),
        ("fi", "Avaa", "Hanki nyt", "Suositeltu"),
        ("fr", "Ouvrir", "Obtenir", "À la une"),
        ("de", "Öffnen", "Jetzt holen", "Empfohlen"),
        ("el", "Άνοιγμα", "Λήψη τώρα", "Προτεινόμενο"),
        ("he", "לפתוח", "לבקל", "מומלץ"),
        ("hi", "खोलें", "अभी पाएँ", "चुनिंदा"),
        ("hu", "Megnyitás", "Letöltés", "Kiemelt"),
        ("id", "Buka", "Dapatkan", "Unggulan"),
        ("it", "Apri", "Scarica ora", "In evidenza"),
        ("ja", "開く", "今すぐ入手", "おすすめ"),
        ("en", "Open", "Get now", "Featured"),
        ("ko", "열기", "지금 받기", "추천"),
        ("ms", "Buka", "Dapatkan", "Pilihan"),
        ("nb", "Åpne", "Hent nå", "Utvalgt"),
        ("pl", "Otwórz", "Pobierz", "Polecane"),
        ("pt-BR", "Abrir", "Baixar agora", "Destaque"),
        ("pt", "Abrir", "Obter agora", "Em destaque"),
        ("ro", "Deschide", "Descarcă", "Recomandat"),
        ("ru", "Открыть", "Скачать", "Рекомендуем"),
        ("sk", "Otvoriť", "Získať", "Odporúčané"),
        ("es", "Abrir", "Descargar", "Destacado"),
        ("sv", "Öppna", "Hämta nu", "Utvald"),
        ("th", "เปิด", "รับเลย", "แนะนำ"),
        ("tr", "Aç", "Hemen al", "Öne çıkan"),
        ("uk", "Відкрити", "Завантажити", "Рекомендуємо"),
        ("vi", "Mở", "Tải ngay", "Nổi bật"),
        ("sr", "Отвори", "Преузми", "Истакнуто"),
        ("lt", "Atidaryti", "Gauti dabar", "Rekomenduojama"),
        ("sl", "Odpri", "Prenesi", "Izpostavljeno"),
        ("bg", "Отвори", "Изтегли", "Препоръчано"),
        ("et", "Ava", "Hangi kohe", "Esiletõstetud"),
        ("lv", "Atvērt", "Iegūt tagad", "Ieteicams"),
        ("tl", "Buksan", "Kunin mo", "Inirekomenda"),
    ];

    public static IReadOnlyDictionary<string, string> openLocalization { get; } =
        _rows.ToDictionary(row => row.Code, row => row.Open);

    public static IReadOnlyDictionary<string, string> getNowLocalization { get; } =
        _rows.ToDictionary(row => row.Code, row => row.GetNow);

    public static IReadOnlyDictionary<string, string> featuredLocalization { get; } =
        _rows.Select(row => (row.Code, row.Featured)).Append(("fil", "Inirekomenda")).ToDictionary();

    /// <summary>The Arabic row is stored as it is to be seen, from left to right.</summary>
    public static bool IsInDisplayOrder => Localiser.Current.Code == "ar";

    public static string GetDefaultLanguageOpen() => InCurrentLanguage(openLocalization);

    public static string GetDefaultLanguageGetNow() => InCurrentLanguage(getNowLocalization);

    public static string GetDefaultLanguageFeatured() => InCurrentLanguage(featuredLocalization);

    private static string InCurrentLanguage(IReadOnlyDictionary<string, string> texts) =>
        texts.GetValueOrDefault(Localiser.Current.Code) ?? texts[Language.English.Code];
}
