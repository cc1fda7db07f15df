namespace Nightlock.Desktop.Text;

/// <summary>No font at all could be found for Latin text; the message is the sentence to show the player.</summary>
public sealed class NoFontException(string message) : Exception(message);
