/*
 * Supplies the opening story as seven separate lines, plus the label for skipping it. The fields
 * stand in story order, but nothing here lists or plays them, so the order shown is up to the
 * caller. That order matters, because later lines point back with "there", "her" and "it" to
 * things named in earlier ones. The narration is in the past tense until the last line, which
 * turns to the player with an instruction. A reworded line should be read together with its
 * neighbours in every language.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the opening on the road below the house.</summary>
public static class IntroTexts
{
    /// <summary>
    /// Sets up why the player is on foot: the road is closed and the car is dead. The time is
    /// written out in words, so it doesn't pass through Format or the plural rules.
    /// </summary>
    public static readonly GameText Road = new("intro.road",
        "The storm closed the road an hour ago, and the car would not start again.",
        "La tormenta cerró la carretera hace una hora, y el coche no volvió a arrancar.",
        "Буря перекрыла дорогу час назад, и машина больше не заводилась.",
        "一小时前，暴风雨封住了道路，车再也发动不起来了。",
        "أغلقت العاصفة الطريق قبل ساعة، ولم تعد السيارة تعمل.",
        "Fırtına yolu bir saat önce kapattı ve araba bir daha çalışmadı.",
        "Cơn bão đã chặn con đường từ một giờ trước, và chiếc xe không nổ máy được nữa.",
        "Furtuna a închis drumul acum o oră, iar mașina nu a mai pornit.",
        "A tempestade fechou a estrada há uma hora, e o carro não quis mais pegar.",
        "Badai menutup jalan sejam yang lalu, dan mobil tak mau menyala lagi.",
        "A vihar egy órája elzárta az utat, és az autó többé nem indult.",
        "तूफ़ान ने एक घंटे पहले सड़क बंद कर दी थी, और गाड़ी फिर चालू नहीं हुई।");

    /// <summary>
    /// Introduces the house, which Village then calls only "there". The distance is a figure of
    /// speech and not a measurement, so the translations use their own units: miles in English and
    /// Russian, kilometres in Spanish and Turkish.
    /// </summary>
    public static readonly GameText Light = new("intro.light",
        "The only light for miles burned in the old house on the hill.",
        "La única luz en kilómetros ardía en la vieja casa de la colina.",
        "Единственный свет на много миль горел в старом доме на холме.",
        "方圆几里内唯一的灯光，亮在山坡上那座老房子里。",
        "كان الضوء الوحيد على مدى أميال يشتعل في البيت القديم فوق التل.",
        "Kilometrelerce tek ışık, tepedeki eski evde yanıyordu.",
        "Ánh đèn duy nhất trong nhiều dặm cháy trong ngôi nhà cũ trên đồi.",
        "Singura lumină pe o rază de kilometri ardea în casa veche de pe deal.",
        "A única luz em quilômetros ardia na velha casa da colina.",
        "Satu-satunya cahaya sejauh bermil-mil menyala di rumah tua di atas bukit.",
        "Mérföldeken át az egyetlen fény a domb tetején álló öreg házban égett.",
        "मीलों तक अकेली रोशनी पहाड़ी पर बने पुराने घर में जल रही थी।");

    /// <summary>
    /// "There" is the house from Light, and the girl mentioned here is the one Teddy speaks of. If
    /// this line is dropped or moved behind Teddy, "her" loses its owner.
    /// </summary>
    public static readonly GameText Village = new("intro.village",
        "In the village they said nobody had lived there since the girl went missing.",
        "En el pueblo decían que nadie vivía allí desde que desapareció la niña.",
        "В деревне говорили, что там никто не живёт с тех пор, как пропала девочка.",
        "村里人说，自从那个女孩失踪以后，那里就再也没有人住过。",
        "قالوا في القرية إن أحدًا لم يسكن هناك منذ اختفاء الفتاة.",
        "Köyde, kız kaybolduğundan beri orada kimsenin yaşamadığını söylüyorlardı.",
        "Người trong làng nói chẳng ai sống ở đó kể từ khi cô bé mất tích.",
        "În sat se spunea că nimeni n-a mai locuit acolo de când a dispărut fetița.",
        "Na vila diziam que ninguém morava lá desde que a menina desapareceu.",
        "Orang desa bilang tak ada yang tinggal di sana sejak gadis itu hilang.",
        "A faluban azt mondták, senki sem lakott ott, mióta a kislány eltűnt.",
        "गाँव में कहते थे कि लड़की के गायब होने के बाद से वहाँ कोई नहीं रहा।");

    /// <summary>
    /// Needs Village before it, since "her" has no other antecedent. The step also brings the
    /// player to the threshold, where Door takes over.
    /// </summary>
    public static readonly GameText Teddy = new("intro.teddy",
        "Her teddy was still lying on the step, soaked through.",
        "Su osito de peluche seguía tirado en el escalón, empapado.",
        "Её плюшевый мишка всё ещё лежал на ступеньке, промокший насквозь.",
        "她的泰迪熊还躺在台阶上，浑身湿透。",
        "كان دبها المحشو لا يزال ملقى على الدرجة، مبللًا تمامًا.",
        "Oyuncak ayısı hâlâ basamakta yatıyordu, sırılsıklam.",
        "Con gấu bông của cô bé vẫn nằm trên bậc thềm, ướt sũng.",
        "Ursulețul ei zăcea încă pe treaptă, ud leoarcă.",
        "O ursinho dela ainda estava caído no degrau, encharcado.",
        "Boneka beruangnya masih tergeletak di anak tangga, basah kuyup.",
        "A mackója még mindig ott feküdt a lépcsőn, bőrig ázva.",
        "उसका टेडी अब भी सीढ़ी पर पड़ा था, पूरी तरह भीगा हुआ।");

    /// <summary>
    /// Names the door that Lock refers to only by a pronoun, so the two lines belong together and
    /// in this order.
    /// </summary>
    public static readonly GameText Door = new("intro.door",
        "The door opened before you could knock.",
        "La puerta se abrió antes de que pudieras llamar.",
        "Дверь открылась раньше, чем вы успели постучать.",
        "你还没来得及敲门，门就自己开了。",
        "انفتح الباب قبل أن تتمكن من الطرق.",
        "Kapı, sen daha çalamadan açıldı.",
        "Cánh cửa mở ra trước khi bạn kịp gõ.",
        "Ușa s-a deschis înainte să apuci să bați.",
        "A porta se abriu antes que você pudesse bater.",
        "Pintu terbuka sebelum kamu sempat mengetuk.",
        "Az ajtó kinyílt, mielőtt kopogni tudtál volna.",
        "आपके दस्तक देने से पहले ही दरवाज़ा खुल गया।");

    /// <summary>
    /// The subject is the door from the line before. Russian opens with "Она", feminine to match
    /// "дверь", and Portuguese with "Ela" to match "porta"; replacing the door in Door by a noun of
    /// another gender means changing these words as well.
    /// </summary>
    public static readonly GameText Lock = new("intro.lock",
        "It slammed behind you, and somewhere a lock turned.",
        "Se cerró de golpe a tu espalda, y en algún lugar giró una cerradura.",
        "Она захлопнулась за спиной, и где-то повернулся замок.",
        "门在你身后猛地关上，不知哪里传来了锁转动的声音。",
        "انصفق الباب خلفك، وفي مكان ما دار قفل.",
        "Arkandan çarparak kapandı ve bir yerde bir kilit döndü.",
        "Nó đóng sầm sau lưng bạn, và đâu đó một ổ khóa xoay.",
        "S-a trântit în urma ta, iar undeva s-a răsucit o cheie în broască.",
        "Ela bateu às suas costas, e em algum lugar uma fechadura girou.",
        "Pintu terbanting di belakangmu, dan di suatu tempat sebuah kunci berputar.",
        "Becsapódott mögötted, és valahol elfordult egy zár.",
        "वह आपके पीछे ज़ोर से बंद हुआ, और कहीं एक ताला घूमा।");

    /// <summary>
    /// The number is a word inside each string and not a placeholder. It agrees with HudTexts.Day,
    /// which counts from 1 to 5, and with MenuScreenTexts.Tagline; if the number of days changes,
    /// all three places need attention, and here the noun's plural form may change too, as in
    /// Russian "Пять дней" against "Два дня".
    /// </summary>
    public static readonly GameText FiveDays = new("intro.five-days",
        "Five days. Find the way out.",
        "Cinco días. Encuentra la salida.",
        "Пять дней. Найдите выход.",
        "五天。找到出路。",
        "خمسة أيام. جِد طريق الخروج.",
        "Beş gün. Çıkış yolunu bul.",
        "Năm ngày. Hãy tìm lối thoát.",
        "Cinci zile. Găsește ieșirea.",
        "Cinco dias. Encontre a saída.",
        "Lima hari. Temukan jalan keluar.",
        "Öt nap. Találd meg a kiutat.",
        "पाँच दिन। बाहर का रास्ता ढूँढें।");

    /// <summary>
    /// A button label rather than a line of the story, so it must be left out when the lines are
    /// gathered for display.
    /// </summary>
    public static readonly GameText Skip = new("intro.skip",
        "Skip", "Saltar", "Пропустить", "跳过", "تخطَّ", "Geç", "Bỏ qua", "Sari peste", "Pular", "Lewati", "Kihagyás", "छोड़ें");
}
