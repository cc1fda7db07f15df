using System.Text;
using Nightlock.Game.Content.Texts;

// Prints every character the game's texts use, in every language, as UTF-8 without a newline: the font
// subsets are cut to cover them. The digits are added because formatted texts fill numbers in.
// "--han" prints only the Chinese ideographs and their punctuation: the Chinese font also has Latin and
// Cyrillic letters, which must keep coming from the Latin font.
bool hanOnly = args.Contains("--han");
var characters = Enum.GetValues<Language>().SelectMany(TextTable.Characters).Concat("0123456789")
    .Where(c => !hanOnly || c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF')
    .Distinct().Order();
using var stdout = Console.OpenStandardOutput();
stdout.Write(Encoding.UTF8.GetBytes(characters.ToArray()));
