using Nightlock.Game.Content;
using Nightlock.Tools.IconFiles;

// Writes the game's icon as the files the packages need: a PNG for the Linux desktop entry, an ICO for the
// Windows program and an ICNS for the macOS app bundle, all from the same drawing the window uses.
if (args is not [var folder])
{
    Console.Error.WriteLine("usage: IconFiles OUTPUT-FOLDER");
    return 2;
}
Directory.CreateDirectory(folder);
byte[] Png(int size) => PngFile.Encode(IconArt.Paint(size), size);
File.WriteAllBytes(Path.Combine(folder, "nightlock.png"), Png(256));
int[] icoSizes = [16, 24, 32, 48, 64, 128, 256];
File.WriteAllBytes(Path.Combine(folder, "nightlock.ico"), IconContainers.Ico([.. icoSizes.Select(s => (s, Png(s)))]));
File.WriteAllBytes(Path.Combine(folder, "nightlock.icns"), IconContainers.Icns([("icp4", Png(16)), ("icp5", Png(32)), ("icp6", Png(64)), ("ic07", Png(128)), ("ic08", Png(256)), ("ic09", Png(512))]));
Console.WriteLine($"Icons written to {folder}");
return 0;
