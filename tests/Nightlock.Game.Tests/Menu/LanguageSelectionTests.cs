/*
 * Checks that choosing a language sets one flag, swaps the language screen for the menu, and
 * changes a label on the following frame. The flags are static on LSelect and so outlive a scene,
 * while the objects in the fields are made anew by Build at each scene load. MenuRun resets the
 * run-wide values before it builds, which keeps one test's choice out of the next.
 */
using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Menu;

public class LanguageSelectionTests
{
    private LSelect select = null!;
    private TextLabel label = null!;
    private LanguageTextUpdater texts = null!;
    private readonly MenuRun run;

    public LanguageSelectionTests() => run = new MenuRun(Build);

    private void Build(Scene scene)
    {
        select = scene.CreateObject("Languages").AddComponent<LSelect>();
        select.Menu = scene.CreateObject("Menu Screen");
        select.Menu.SetActive(false);
        select.Language = scene.CreateObject("Language Screen");
        label = scene.CreateObject("Play").AddComponent<TextLabel>();
        label.Text = "scene text";
        texts = label.SceneObject.AddComponent<LanguageTextUpdater>();
        texts.targetText = label;
        (texts.englishText, texts.spanishText, texts.russianText, texts.chineseText, texts.arabicText, texts.turkishText) =
            ("Play", "Jugar", "Играть", "开始", "العب", "Oyna");
        (texts.vietnameseText, texts.romanianText, texts.portugueseText, texts.indonesianText, texts.hungarianText, texts.hindiText) =
            ("Chơi", "", "Jogar", "Main", "Játék", "खेलें");
    }

    /// <summary>
    /// SetHindi must turn on the last of these twelve; the expected arrays rely on this order.
    /// </summary>
    private static int[] Flags() =>
    [
        LSelect.English, LSelect.Spanish, LSelect.Russian, LSelect.Chinese, LSelect.Arabic, LSelect.Turkish,
        LSelect.Vietnamese, LSelect.Romanian, LSelect.Portuguese, LSelect.Indonesian, LSelect.Hungarian, LSelect.Hindi,
    ];

    [Fact]
    public void Before_any_choice_labels_keep_their_scene_text()
    {
        run.Frames(2);
        // Even a direct update must leave the label alone while no flag is set.
        texts.UpdateLanguageText();
        Assert.Equal("scene text", label.Text);
        Assert.All(Flags(), f => Assert.Equal(0, f));
    }

    [Fact]
    public void A_choice_clears_the_other_flags_swaps_the_screens_and_the_label_follows_on_the_next_frame()
    {
        run.Frames(1);
        // Spanish is chosen first so that the Hindi choice has a flag to clear.
        select.SetSpanish();
        select.SetHindi();
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1], Flags());
        Assert.True(select.Menu.ActiveSelf);
        Assert.False(select.Language.ActiveSelf);
        Assert.Equal("scene text", label.Text);
        run.Frames(1);
        Assert.Equal("खेलें", label.Text);

        select.SetRomanian();
        run.Frames(1);
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void The_language_holds_across_a_scene_load_and_a_new_run_starts_with_none()
    {
        run.Frames(1);
        select.SetArabic();
        // Loading "T" runs Build again, so label is now a new object with its scene text, and the
        // language can come from the flags alone.
        run.Loop.LoadSceneNow("T");
        run.Frames(1);
        Assert.Equal("العب", label.Text);

        var next = new MenuRun(Build);
        next.Frames(1);
        Assert.Equal("scene text", label.Text);
    }
}
