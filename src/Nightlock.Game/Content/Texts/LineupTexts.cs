namespace Nightlock.Game.Content.Texts;

/// <summary>The two hunters' names, as the menu's lineup shows them under their figures.</summary>
public static class LineupTexts
{
    public static readonly GameText Morva = new("lineup.morva",
        "Morva", "Morva", "Морва", "莫尔娃", "مورفا", "Morva", "Morva", "Morva", "Morva", "Morva", "Morva", "मोर्वा");

    public static readonly GameText Odrin = new("lineup.odrin",
        "Odrin", "Odrin", "Одрин", "奥德林", "أودرين", "Odrin", "Odrin", "Odrin", "Odrin", "Odrin", "Odrin", "ओड्रिन");
}
