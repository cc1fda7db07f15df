namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the choice between the two ways of walking.</summary>
public static class WalkerTexts
{
    public static readonly GameText ClassicWalker = new("walker.classic",
        "Classic walker: mouse looks, Space jumps, C crouches",
        "Movimiento clásico: el ratón mira, Espacio salta, C agacha",
        "Классическая ходьба: мышь — обзор, пробел — прыжок, C — присесть",
        "经典行走：鼠标看，空格跳，C 蹲下",
        "المشي الكلاسيكي: الفأرة للنظر، Space للقفز، C للانحناء",
        "Klasik yürüyüş: fare bakar, Boşluk zıplar, C eğilir",
        "Đi bộ cổ điển: chuột để nhìn, Space để nhảy, C để ngồi xuống",
        "Mers clasic: mouse-ul privește, Space sare, C te ghemuiește",
        "Andar clássico: o mouse olha, Espaço pula, C agacha",
        "Jalan klasik: mouse melihat, Spasi melompat, C untuk jongkok",
        "Klasszikus séta: egér néz, Szóköz ugrik, C guggol",
        "क्लासिक चाल: माउस से देखें, स्पेस से कूदें, C से झुकें");
}
