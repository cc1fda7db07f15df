/*
 * Holds the narration that closes the game. The field names do not say which ending they belong
 * to; the keys do: "ending.good" covers Windows and Waiting, and "ending.bad" covers Hall, Nobody,
 * Teddy and NeverLeft. Only the bad ending has a title among these texts. Each narration line is a
 * complete sentence, and nothing here sets the order or timing in which they appear.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the two endings: out at dawn, or kept in the dark.</summary>
public static class EndingTexts
{
    public static readonly GameText Windows = new("ending.good.windows",
        "One by one, the windows of the house went dark.",
        "Una a una, las ventanas de la casa se apagaron.",
        "Одно за другим окна дома погасли.",
        "房子的窗户一扇接一扇地暗了下去。",
        "واحدةً تلو الأخرى، انطفأت نوافذ البيت.",
        "Evin pencereleri birer birer karardı.",
        "Từng ô cửa sổ của ngôi nhà lần lượt tối đi.",
        "Una câte una, ferestrele casei s-au stins.",
        "Uma a uma, as janelas da casa se apagaram.",
        "Satu per satu, jendela rumah itu menjadi gelap.",
        "A ház ablakai egymás után sötétedtek el.",
        "एक-एक करके घर की खिड़कियाँ अँधेरी हो गईं।");

    /// <summary>
    /// Turns to the present tense after the past of Windows, so the threat goes on after the
    /// escape. The "something" stays unnamed in all twelve languages. Seven translations, such as
    /// the Spanish and Russian, add that the knock is at a door, because their word alone would be
    /// less clear.
    /// </summary>
    public static readonly GameText Waiting = new("ending.good.waiting",
        "Somewhere inside, something is already waiting for the next knock.",
        "En algún lugar de dentro, algo ya espera la próxima llamada a la puerta.",
        "Где-то внутри что-то уже ждёт следующего стука в дверь.",
        "屋里的某个地方，有什么东西已经在等待下一次敲门。",
        "في مكان ما بالداخل، شيء ما ينتظر الطرقة التالية.",
        "İçeride bir yerde, bir şey şimdiden bir sonraki kapı çalınışını bekliyor.",
        "Đâu đó bên trong, có thứ gì đó đã chờ sẵn tiếng gõ cửa tiếp theo.",
        "Undeva înăuntru, ceva așteaptă deja următoarea bătaie în ușă.",
        "Em algum lugar lá dentro, algo já espera a próxima batida na porta.",
        "Di suatu tempat di dalam, sesuatu sudah menunggu ketukan berikutnya.",
        "Valahol odabent valami már a következő kopogásra vár.",
        "अंदर कहीं, कुछ अगली दस्तक का इंतज़ार पहले से कर रहा है।");

    /// <summary>
    /// The line works by denial: it says the dark was not empty and never what was in it. A
    /// translation that names a figure would give away more than the English does.
    /// </summary>
    public static readonly GameText Hall = new("ending.bad.hall",
        "The dark at the end of the hall was not empty.",
        "La oscuridad al final del pasillo no estaba vacía.",
        "Темнота в конце коридора не была пустой.",
        "走廊尽头的黑暗里，并不是空无一物。",
        "لم يكن الظلام في آخر الممر فارغًا.",
        "Koridorun sonundaki karanlık boş değildi.",
        "Bóng tối cuối hành lang không hề trống rỗng.",
        "Întunericul de la capătul holului nu era gol.",
        "A escuridão no fim do corredor não estava vazia.",
        "Kegelapan di ujung lorong itu tidak kosong.",
        "A folyosó végén a sötétség nem volt üres.",
        "गलियारे के आख़िर का अँधेरा ख़ाली नहीं था।");

    /// <summary>
    /// Addresses the player, formally in Russian and Hindi and informally in languages such as
    /// Spanish and Hungarian. NeverLeft uses the same level of address in those languages, so a
    /// change of tone has to reach both.
    /// </summary>
    public static readonly GameText Nobody = new("ending.bad.nobody",
        "Nobody heard you, and nobody came looking.",
        "Nadie te oyó, y nadie vino a buscarte.",
        "Никто вас не услышал, и никто не пришёл искать.",
        "没有人听见你，也没有人来找你。",
        "لم يسمعك أحد، ولم يأتِ أحد للبحث عنك.",
        "Kimse seni duymadı, kimse de aramaya gelmedi.",
        "Không ai nghe thấy bạn, và không ai đến tìm.",
        "Nimeni nu te-a auzit și nimeni n-a venit să te caute.",
        "Ninguém te ouviu, e ninguém veio procurar.",
        "Tak ada yang mendengarmu, dan tak ada yang datang mencari.",
        "Senki sem hallott téged, és senki sem jött keresni.",
        "किसी ने आपको नहीं सुना, और कोई ढूँढने नहीं आया।");

    /// <summary>
    /// Means the toy that EncounterTexts.Teddy names, but under its own key and often in a shorter
    /// form, such as "osito" for "Osito de peluche". Renaming the toy therefore takes an edit in
    /// both places. The "next visitor" matches the "next knock" of Waiting: in either ending the
    /// house expects someone else.
    /// </summary>
    public static readonly GameText Teddy = new("ending.bad.teddy",
        "On the chair, the teddy waits for the next visitor.",
        "En la silla, el osito espera al próximo visitante.",
        "На стуле мишка ждёт следующего гостя.",
        "椅子上，那只泰迪熊在等待下一位来客。",
        "على الكرسي، ينتظر الدبّ الزائرَ التالي.",
        "Sandalyenin üstünde, oyuncak ayı bir sonraki misafiri bekliyor.",
        "Trên chiếc ghế, con gấu bông chờ vị khách tiếp theo.",
        "Pe scaun, ursulețul îl așteaptă pe următorul musafir.",
        "Na cadeira, o ursinho espera o próximo visitante.",
        "Di kursi itu, boneka beruang menunggu tamu berikutnya.",
        "A széken a mackó a következő látogatóra vár.",
        "कुर्सी पर, टेडी अगले मेहमान का इंतज़ार कर रहा है।");

    /// <summary>
    /// The key says "title", not the field's name. The capitals are typed into the strings, so no
    /// code has to raise the case. That matters for Turkish: culture-neutral upper-casing turns
    /// "hiç" into "HIÇ", while the correct form, used here, is "HİÇ" with a dotted capital.
    /// Chinese, Arabic and Hindi have no capitals, so those strings look like ordinary text and
    /// need any emphasis from size or style.
    /// </summary>
    public static readonly GameText NeverLeft = new("ending.bad.title",
        "YOU NEVER LEFT", "NUNCA SALISTE", "ВЫ ТАК И НЕ УШЛИ", "你再也没有离开", "لم تغادر أبدًا", "HİÇ ÇIKAMADIN",
        "BẠN CHƯA BAO GIỜ RỜI ĐI", "N-AI MAI PLECAT NICIODATĂ", "VOCÊ NUNCA SAIU", "KAMU TAK PERNAH PERGI", "SOHA NEM JUTOTTÁL KI",
        "आप कभी बाहर नहीं निकले");
}
