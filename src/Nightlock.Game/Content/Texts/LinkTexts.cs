/*
 * Supplies the sentence shown in place of a web page when no browser opens.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>What the credits say when a link could not be opened.</summary>
public static class LinkTexts
{
    /// <summary>
    /// Ends in a colon and has no placeholder, so the caller has to show the address itself after
    /// or below it. Without the address the sentence breaks off.
    /// </summary>
    public static readonly GameText NoBrowser = new("links.nobrowser",
        "No web browser could be opened. The address:",
        "No se pudo abrir ningún navegador web. La dirección:",
        "Не удалось открыть веб-браузер. Адрес:",
        "无法打开网页浏览器。网址：",
        "تعذّر فتح متصفح الويب. العنوان:",
        "Hiçbir web tarayıcısı açılamadı. Adres:",
        "Không mở được trình duyệt web nào. Địa chỉ:",
        "Nu s-a putut deschide niciun browser web. Adresa:",
        "Não foi possível abrir um navegador. O endereço:",
        "Tidak ada peramban web yang bisa dibuka. Alamatnya:",
        "Nem sikerült webböngészőt megnyitni. A cím:",
        "कोई वेब ब्राउज़र नहीं खुल सका। पता:");
}
