/*
 * Covers the shotgun and its shells, the refusals to take shells, the knocked-out notice and the
 * death message. Most are fixed strings, but KnockedOut must be formatted through
 * PluralRules.Formatter with a whole number, which picks a form by its place in the list. In
 * Russian 21 takes the first form, 3 the second and 11 the third; in Romanian 20 takes the last,
 * "20 de secunde". Languages with a bare {0} use one wording for every number.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the shotgun, its shells, a knocked-out enemy and the player's own death in the house.</summary>
public static class WeaponTexts
{
    /// <summary>
    /// The weapon's name as a noun; the shell names build on it in several languages, such as
    /// Spanish "Cartuchos de escopeta", so a new name has to be carried over to ShellsName.
    /// </summary>
    public static readonly GameText ShotgunName = new("weapon.shotgun",
        "Shotgun", "Escopeta", "Дробовик", "霰弹枪", "بندقية صيد", "Pompalı tüfek", "Súng săn", "Pușcă cu alice", "Espingarda", "Senapan gentel", "Sörétes puska", "शॉटगन");

    /// <summary>
    /// Names the action, not the weapon; some languages use a noun for it, such as Russian "Огонь".
    /// </summary>
    public static readonly GameText Shoot = new("weapon.shoot",
        "Shoot", "Disparar", "Огонь", "开枪", "أطلق", "Ateş et", "Bắn", "Trage", "Atirar", "Tembak", "Lövés", "गोली चलाएँ");

    /// <summary>
    /// Plural in the languages that mark it, since it names the shells as a group.
    /// </summary>
    public static readonly GameText ShellsName = new("weapon.shells",
        "Shotgun shells", "Cartuchos de escopeta", "Патроны для дробовика", "霰弹枪弹药", "خراطيش بندقية", "Pompalı fişekleri",
        "Đạn súng săn", "Cartușe de pușcă", "Cartuchos de espingarda", "Peluru senapan", "Sörétes töltények", "शॉटगन के कारतूस");

    /// <summary>
    /// "Them" means the shells, and Spanish "dispararlos" and Portuguese "dispará-los" take their
    /// gender from "cartuchos". Using the text for another item would break that agreement.
    /// </summary>
    public static readonly GameText NoShotgun = new("weapon.no_shotgun",
        "You have nothing to fire them with.",
        "No tienes con qué dispararlos.",
        "Вам не из чего ими стрелять.",
        "你没有能发射它们的枪。",
        "ليس معك ما تطلقها به.",
        "Bunları ateşleyecek bir silahın yok.",
        "Bạn không có súng để bắn chúng.",
        "Nu ai cu ce să le tragi.",
        "Você não tem com o que dispará-los.",
        "Kamu tidak punya senjata untuk menembakkannya.",
        "Nincs mivel kilőnöd őket.",
        "आपके पास इन्हें चलाने के लिए कुछ नहीं है।");

    /// <summary>
    /// The limit of two is written out as a word, not passed in. Another limit would need new
    /// grammar as well as a new number: Arabic uses the dual "خرطوشتين".
    /// </summary>
    public static readonly GameText ShellsFull = new("weapon.shells_full",
        "You can't carry more than two shells.",
        "No puedes llevar más de dos cartuchos.",
        "Больше двух патронов не унести.",
        "你最多只能带两发霰弹。",
        "لا يمكنك حمل أكثر من خرطوشتين.",
        "İkiden fazla fişek taşıyamazsın.",
        "Bạn không thể mang quá hai viên đạn.",
        "Nu poți căra mai mult de două cartușe.",
        "Você não pode carregar mais de dois cartuchos.",
        "Kamu tidak bisa membawa lebih dari dua peluru.",
        "Kettőnél több töltényt nem vihetsz.",
        "आप दो से ज़्यादा कारतूस नहीं ले जा सकते।");

    /// <summary>Shown for five seconds after a hit; {0} is the unconscious time of the difficulty, in whole seconds.</summary>
    public static readonly GameText KnockedOut = new("weapon.knocked_out",
        "Knocked out. It wakes in {0:plural:# second|# seconds}.",
        "Noqueado. Despierta en {0:plural:# segundo|# segundos}.",
        "Оглушён. Очнётся через {0:plural:# секунду|# секунды|# секунд}.",
        "已被击倒。{0}秒后醒来。",
        "فقد وعيه. يستيقظ بعد {0:plural:# ثانية|ثانية واحدة|ثانيتين|# ثوانٍ|# ثانية|# ثانية}.",
        "Bayıldı. {0} saniye sonra uyanacak.",
        "Đã bị hạ gục. Sẽ tỉnh lại sau {0} giây.",
        "Doborât. Se trezește în {0:plural:# secundă|# secunde|# de secunde}.",
        "Nocauteado. Acorda em {0:plural:# segundo|# segundos}.",
        "Pingsan. Bangun dalam {0} detik.",
        "Kiütve. {0} másodperc múlva tér magához.",
        "बेहोश। {0} सेकंड में होश में आएगा।");

    /// <summary>
    /// Its id starts with "health.", so TextTable.All sorts it apart from the "weapon." entries
    /// declared beside it.
    /// </summary>
    public static readonly GameText HeartGaveOut = new("health.heart_gave_out",
        "Your heart gave out", "Tu corazón se detuvo", "Ваше сердце не выдержало", "你的心脏停止了跳动", "توقف قلبك",
        "Kalbin dayanamadı", "Tim bạn đã ngừng đập", "Inima ta a cedat", "Seu coração não aguentou", "Jantungmu berhenti",
        "A szíved feladta", "आपका दिल थम गया");
}
