namespace Nightlock.Game.Content.Texts;

/// <summary>How far the player is with the front door: its bolts, which the other locked doors draw back.</summary>
public static class ProgressTexts
{
    /// <summary>Under the front door's prompt while it is looked at. {0} bolts open of {1}.</summary>
    public static readonly GameText FrontDoorBolts = new("progress.frontdoor.bolts",
        "Bolts open: {0} / {1}", "Cerrojos abiertos: {0} / {1}", "Открыто засовов: {0} / {1}", "已开门闩：{0} / {1}",
        "المزاليج المفتوحة: {0} / {1}", "Açılan sürgüler: {0} / {1}", "Then cài đã mở: {0} / {1}", "Zăvoare trase: {0} / {1}",
        "Ferrolhos abertos: {0} / {1}", "Gerendel terbuka: {0} / {1}", "Nyitott reteszek: {0} / {1}", "खुली कुंडियाँ: {0} / {1}");

    /// <summary>For a few seconds after a locked door draws bolts of the front door back. {0} open of {1}.</summary>
    public static readonly GameText BoltsDrawnBack = new("progress.frontdoor.drawn",
        "Bolts slide back on the front door: {0} / {1}",
        "Se descorren cerrojos de la puerta principal: {0} / {1}",
        "На входной двери отодвигаются засовы: {0} / {1}",
        "大门的门闩松开了：{0} / {1}",
        "تنزاح مزاليج الباب الأمامي: {0} / {1}",
        "Ön kapının sürgüleri açılıyor: {0} / {1}",
        "Then cài của cửa chính đã mở ra: {0} / {1}",
        "Zăvoarele ușii de la intrare se trag: {0} / {1}",
        "Os ferrolhos da porta da frente se soltam: {0} / {1}",
        "Gerendel pintu depan bergeser: {0} / {1}",
        "Reteszek nyílnak a bejárati ajtón: {0} / {1}",
        "मुख्य दरवाज़े की कुंडियाँ खुल रही हैं: {0} / {1}");
}
