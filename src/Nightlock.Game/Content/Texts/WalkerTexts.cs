/*
 * Describes the classic way of walking in one line per language, with the crouch key filled in
 * when the text is formatted.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the choice between the two ways of walking; {0} is the crouch key as bound.</summary>
public static class WalkerTexts
{
    /// <summary>
    /// Only the crouch key is a placeholder; the mouse and Space are fixed words, and some
    /// languages translate the key's name, such as "Espacio". {0} may stand anywhere in the
    /// sentence but must appear in each language.
    /// </summary>
    public static readonly GameText ClassicWalker = new("walker.classic",
        "Classic walker: mouse looks, Space jumps, {0} crouches",
        "Movimiento clásico: el ratón mira, Espacio salta, {0} agacha",
        "Классическая ходьба: мышь — обзор, пробел — прыжок, {0} — присесть",
        "经典行走：鼠标看，空格跳，{0} 蹲下",
        "المشي الكلاسيكي: الفأرة للنظر، Space للقفز، {0} للانحناء",
        "Klasik yürüyüş: fare bakar, Boşluk zıplar, {0} eğilir",
        "Đi bộ cổ điển: chuột để nhìn, Space để nhảy, {0} để ngồi xuống",
        "Mers clasic: mouse-ul privește, Space sare, {0} te ghemuiește",
        "Andar clássico: o mouse olha, Espaço pula, {0} agacha",
        "Jalan klasik: mouse melihat, Spasi melompat, {0} untuk jongkok",
        "Klasszikus séta: egér néz, Szóköz ugrik, {0} guggol",
        "क्लासिक चाल: माउस से देखें, स्पेस से कूदें, {0} से झुकें");
}
