namespace Nightlock.Game.Content.Texts;

/// <summary>Short lines the house shows once: what the practice run is, and what the strongbox handed over.</summary>
public static class HouseNoticeTexts
{
    // The practice house has no hunters, so its first line tells of the search alone.
    public static readonly GameText PracticeHint = new("hint.practice",
        "Practice: no one hunts here. Find the keys and the way out.",
        "Práctica: aquí nadie te persigue. Encuentra las llaves y la salida.",
        "Тренировка: здесь никто не охотится. Найдите ключи и выход.",
        "练习：这里没有人追你。找到钥匙和出口。",
        "تدريب: لا أحد يطاردك هنا. اعثر على المفاتيح وطريق الخروج.",
        "Alıştırma: burada kimse seni avlamıyor. Anahtarları ve çıkışı bul.",
        "Luyện tập: ở đây không ai săn bạn. Hãy tìm chìa khóa và lối ra.",
        "Antrenament: aici nu te vânează nimeni. Găsește cheile și ieșirea.",
        "Treino: aqui ninguém te caça. Encontre as chaves e a saída.",
        "Latihan: di sini tidak ada yang memburumu. Temukan kunci dan jalan keluar.",
        "Gyakorlás: itt senki sem vadászik rád. Keresd meg a kulcsokat és a kiutat.",
        "अभ्यास: यहाँ कोई आपका पीछा नहीं करता। चाबियाँ और बाहर का रास्ता ढूँढें।");

    // {0} is the given item's name as the hand slot shows it; the colon keeps it out of every language's grammar.
    public static readonly GameText StrongboxGave = new("interaction.message.strongbox-gave",
        "From the strongbox: {0}", "De la caja fuerte: {0}", "Из сейфа: {0}", "从保险箱取出：{0}", "من الخزنة: {0}", "Kasadan: {0}",
        "Từ két sắt: {0}", "Din casetă: {0}", "Do cofre: {0}", "Dari peti besi: {0}", "A láda tartalma: {0}", "तिजोरी से: {0}");
}
