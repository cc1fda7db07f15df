namespace Nightlock.Game.Content.Texts;

/// <summary>The languages of the on-screen texts, in the fixed order of every language list and text column.</summary>
public enum Language
{
    English,
    Spanish,
    Russian,
    Chinese,
    Arabic,
    Turkish,
    Vietnamese,
    Romanian,
    Portuguese,
    Indonesian,
    Hungarian,
    Hindi,
}
