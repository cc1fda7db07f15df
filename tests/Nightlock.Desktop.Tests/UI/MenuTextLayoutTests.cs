using Nightlock.Desktop.Tests.Text;
using Nightlock.Desktop.Text;
using Nightlock.Desktop.UI;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Tests.UI;

/// <summary>
/// Every screen of the main menu and the pause menu, in every language, as the window draws it: each label's
/// rectangle lies inside its panel and its text, fitted with the game's fonts, inside the rectangle.
/// </summary>
public sealed class MenuTextLayoutTests(FontSetFixture fixture) : IClassFixture<FontSetFixture>
{
    public static TheoryData<Language, bool> Languages
    {
        get
        {
            var data = new TheoryData<Language, bool>();
            foreach (var language in Enum.GetValues<Language>())
                foreach (bool largeText in new[] { false, true }) data.Add(language, largeText);
            return data;
        }
    }

    public static TheoryData<Language> EveryLanguage => new(Enum.GetValues<Language>());

    // The names of the boxes whose labels must stay inside them: the menus' panels, the help card, the caption lines.
    private static readonly string[] Boxes = ["Panel", "Help Card", "Caption Line"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_menu_label_stays_inside_its_panel(Language language, bool largeText)
    {
        var settings = SettingsStore.InMemory();
        settings.SetInt(SettingsKeys.LargeText, largeText ? 1 : 0);
        var loop = new FrameLoop(GameScenes.Catalog(), settings, seed: 1);
        loop.LoadSceneNow(SceneNames.Menu);
        loop.Step(1f / 60f);
        var select = loop.ActiveScene!.Objects.Select(o => o.GetComponent<LSelect>()).First(s => s is not null)!;
        Action[] setters =
        [
            select.SetEnglish, select.SetSpanish, select.SetRussian, select.SetChinese, select.SetArabic, select.SetTurkish,
            select.SetVietnamese, select.SetRomanian, select.SetPortuguese, select.SetIndonesian, select.SetHungarian, select.SetHindi,
        ];
        setters[(int)language]();

        var problems = new List<string>();
        foreach (var name in new[] { SceneNames.Menu, SceneNames.GamePractice })
        {
            // Built anew in the chosen language, as the next scene of the run is.
            loop.LoadSceneNow(name);
            loop.Step(1f / 60f);
            ShowLongestCaptions(loop.ActiveScene!, language);
            problems.AddRange(Overflows(loop.ActiveScene!));
        }
        Assert.Empty(problems);
    }

    // The controls screen's cells while they wait for a key and for a gamepad button say so in the cell itself.
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void The_controls_screens_waiting_cells_fit_their_prompt(Language language)
    {
        var loop = new FrameLoop(GameScenes.Catalog(), SettingsStore.InMemory(), seed: 1);
        loop.LoadSceneNow(SceneNames.Menu);
        loop.Step(1f / 60f);
        // The run's language flag, as the language screen sets it.
        typeof(LSelect).GetProperty(language.ToString())!.SetValue(null, 1);
        var scene = loop.ActiveScene!;
        scene.FindObject("Main Screen")!.SetActive(false);
        scene.FindObject("Controls Screen")!.SetActive(true);
        loop.Step(1f / 60f);
        var remap = scene.FindFirst<ControlsRemap>()!;
        var problems = new List<string>();
        foreach (int cell in new[] { 0, 1 })
        {
            remap.Listen(cell);
            loop.Step(1f / 60f);
            var prompt = cell == 0 ? ControlsTexts.PressKey : ControlsTexts.PressButton;
            Assert.Equal(prompt[language], remap.cells[cell].Caption.Text);
            problems.AddRange(Overflows(scene));
        }
        Assert.Empty(problems);
    }

    private IEnumerable<string> Overflows(Scene scene)
    {
        var fit = new TextFit(fixture.Rasterizer.Measure);
        foreach (var obj in scene.Objects)
        {
            if (obj.GetComponent<TextLabel>() is not { Text.Length: > 0 } label || PanelOf(obj) is not { } panel) continue;
            var area = label.Rect!.ScreenRect;
            var bounds = panel.ScreenRect;
            string what = $"{scene.Name}: '{label.Text}' ({obj.Name})";
            if (area.X < bounds.X - 0.5f || area.Right > bounds.Right + 0.5f)
                yield return $"{what} reaches out of its panel: {area.X:0}..{area.Right:0} in {bounds.X:0}..{bounds.Right:0}";
            var fitted = fit.Fit(label, area);
            var (width, height, _) = fixture.Rasterizer.Measure(new TextRequest(label.Text, fitted.PixelSize, 0xFFFFFFFF, fitted.WrapWidth, label.Align, label.Bold));
            var (_, oneLine, _) = fixture.Rasterizer.Measure(new TextRequest(label.Text, fitted.PixelSize, 0xFFFFFFFF, 0f, label.Align, label.Bold));
            if (width > area.Width + 1f || height > Math.Max(area.Height, oneLine) + 1f)
                yield return $"{what} is {width}x{height} px in a {area.Width:0}x{area.Height:0} box";
        }
    }

    private static UiRect? PanelOf(SceneObject obj)
    {
        for (var t = obj.Transform.Parent; t is not null; t = t.Parent)
            if (Boxes.Any(box => t.SceneObject.Name.StartsWith(box, StringComparison.Ordinal))) return t.SceneObject.GetComponent<UiRect>();
        return null;
    }

    /// <summary>Fills every caption line with the longest caption of the language, as far off as it reads.</summary>
    private static void ShowLongestCaptions(Scene scene, Language language)
    {
        if (scene.FindFirst<SoundCaptions>() is not { } captions) return;
        string longest = SoundCaptions.Captions.Select(t => t[language]).MaxBy(t => t.Length)!;
        foreach (var row in captions.rows) row.Label.Text = $"{longest} · {CaptionTexts.Far[language]}";
    }
}
