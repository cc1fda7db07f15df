/*
 * Supplies the on-screen wording for sounds, so that a player who cannot hear them still learns
 * what happened. Each field pairs a text key with twelve strings, ordered English, Spanish,
 * Russian, Chinese, Arabic, Turkish, Vietnamese, Romanian, Portuguese, Indonesian, Hungarian,
 * Hindi. Position alone ties a string to its language, so two swapped strings still compile and
 * simply show the wrong language. The class has no methods and no state that changes: its readonly
 * fields are filled once, when the type is initialised.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>The sound captions: what each sound the player needs to know of says on screen, how far it is, and their settings.</summary>
public static class CaptionTexts
{
    /// <summary>
    /// The key ends in "setting" rather than in the field's name, so look this one up by its key,
    /// not by a name derived from the field.
    /// </summary>
    public static readonly GameText SoundCaptions = new("caption.setting",
        "Sound captions", "Subtítulos de sonidos", "Субтитры звуков", "声音字幕", "ترجمة الأصوات", "Ses altyazıları",
        "Phụ đề âm thanh", "Subtitrări pentru sunete", "Legendas de sons", "Teks suara", "Hangfeliratok", "ध्वनि कैप्शन");

    public static readonly GameText LargeText = new("caption.large_text",
        "Large text", "Texto grande", "Крупный текст", "大号文字", "نص كبير", "Büyük yazı",
        "Chữ lớn", "Text mare", "Texto grande", "Teks besar", "Nagy betűk", "बड़ा अक्षर");

    public static readonly GameText Footsteps = new("caption.footsteps",
        "Footsteps", "Pasos", "Шаги", "脚步声", "خطوات", "Ayak sesleri",
        "Tiếng bước chân", "Pași", "Passos", "Langkah kaki", "Léptek", "कदमों की आहट");

    public static readonly GameText DoorOpens = new("caption.door_opens",
        "A door opens", "Se abre una puerta", "Открывается дверь", "有门打开了", "يُفتح باب", "Bir kapı açılıyor",
        "Một cánh cửa mở ra", "Se deschide o ușă", "Uma porta se abre", "Pintu terbuka", "Kinyílik egy ajtó", "एक दरवाज़ा खुलता है");

    /// <summary>
    /// Names the music itself, because the score is the cue here; the caption does not say who is
    /// chasing.
    /// </summary>
    public static readonly GameText ChaseMusic = new("caption.chase_music",
        "Chase music", "Música de persecución", "Музыка погони", "追逐音乐", "موسيقى المطاردة", "Kovalamaca müziği",
        "Nhạc rượt đuổi", "Muzica urmăririi", "Música de perseguição", "Musik pengejaran", "Üldözős zene", "पीछा करने का संगीत");

    public static readonly GameText GlassBreaks = new("caption.glass_breaks",
        "Glass shatters", "Se rompe un cristal", "Бьётся стекло", "玻璃碎裂", "زجاج يتحطّم", "Cam kırılıyor",
        "Tiếng kính vỡ", "Se sparge sticlă", "Vidro se estilhaça", "Kaca pecah", "Üveg törik", "काँच टूटता है");

    public static readonly GameText Whisper = new("caption.whisper",
        "Eerie whisper", "Susurro inquietante", "Зловещий шёпот", "诡异的低语", "همس مخيف", "Ürkütücü fısıltı",
        "Tiếng thì thầm rợn người", "Șoaptă sinistră", "Sussurro sinistro", "Bisikan menyeramkan", "Hátborzongató suttogás", "डरावनी फुसफुसाहट");

    /// <summary>
    /// Tells of an effect on the player rather than of a noise, so it has to make sense to someone
    /// who hears nothing at all.
    /// </summary>
    public static readonly GameText Draining = new("caption.draining",
        "Life draining", "La vida se agota", "Жизнь утекает", "生命在流失", "الحياة تُستنزف", "Can tükeniyor",
        "Sinh lực đang cạn", "Viața se scurge", "A vida se esvai", "Nyawa terkuras", "Fogy az életerő", "जान निकल रही है");

    public static readonly GameText Shriek = new("caption.shriek",
        "A shriek", "Un chillido", "Вопль", "一声尖叫", "صرخة حادة", "Bir çığlık",
        "Một tiếng thét", "Un țipăt", "Um grito agudo", "Jeritan", "Sikoly", "एक चीख");

    /// <summary>
    /// Speaks to the player directly, formally in Russian and Hindi and informally in Spanish and
    /// Turkish. HunterLoses keeps the same forms, so change the two together.
    /// </summary>
    public static readonly GameText HunterSpots = new("caption.hunter_spots",
        "A hunter has seen you", "Un cazador te ha visto", "Охотник заметил вас", "猎手发现了你", "صياد رآك", "Bir avcı seni gördü",
        "Kẻ săn đã thấy bạn", "Un vânător te-a văzut", "Um caçador viu você", "Pemburu melihatmu", "Egy vadász észrevett téged", "शिकारी ने आपको देख लिया");

    public static readonly GameText HunterLoses = new("caption.hunter_loses",
        "A hunter lost your trail", "Un cazador perdió tu rastro", "Охотник потерял ваш след", "猎手跟丢了你", "صياد أضاع أثرك", "Bir avcı izini kaybetti",
        "Kẻ săn đã mất dấu bạn", "Un vânător ți-a pierdut urma", "Um caçador perdeu seu rastro", "Pemburu kehilangan jejakmu", "Egy vadász elvesztette a nyomod", "शिकारी से आपका सुराग छूट गया");

    /// <summary>
    /// Leaves the sleeper unnamed, which lets one caption serve whichever sleeper wakes.
    /// </summary>
    public static readonly GameText SleeperWakes = new("caption.sleeper_wakes",
        "A sleeper wakes", "Un durmiente despierta", "Спящий просыпается", "沉睡者醒来了", "النائم يستيقظ", "Uyuyan biri uyanıyor",
        "Kẻ đang ngủ thức dậy", "Cel adormit se trezește", "Quem dormia acorda", "Yang tertidur terbangun", "Az alvó felébred", "सोया हुआ जाग उठा");

    /// <summary>
    /// Written in lower case, unlike the captions, because it qualifies one of them and is not a
    /// message by itself. Far follows the same rule.
    /// </summary>
    public static readonly GameText Near = new("caption.near",
        "near", "cerca", "близко", "近", "قريب", "yakın",
        "gần", "aproape", "perto", "dekat", "közel", "पास");

    public static readonly GameText Far = new("caption.far",
        "far", "lejos", "далеко", "远", "بعيد", "uzak",
        "xa", "departe", "longe", "jauh", "messze", "दूर");
}
