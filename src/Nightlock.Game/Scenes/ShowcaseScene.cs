/*
 * Assembles the showcase scene: the furnished room, a camera with the audio listener, and a canvas
 * holding three panels of widgets, languages and sounds. The widgets panel reads its starting
 * values from the scene's look, the audio mixer and the app, and its listeners write changes
 * straight back to them. The languages and sounds panels are generated by looping over the
 * language enum and the sound library. The canvas has to exist before the panels, while work after
 * the build is left to listeners and to components such as StopwatchLabel and SoundButton.
 */
using System.Numerics;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Developer;
using Nightlock.Game.Scenes.Showcase;
using Nightlock.Game.Script;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;
using static Nightlock.Game.Scenes.Showcase.ShowcaseWidgets;

namespace Nightlock.Game.Scenes;

/// <summary>
/// Everything the renderer, the text and the interface can draw, in one screen: a lit room behind
/// see-through panels of every widget, a line in each of the twelve languages, a button for every sound,
/// and the display settings (fog, quality, texture resolution) to watch the room change. Also the scene
/// the rendering benchmarks time.
/// </summary>
public static class ShowcaseScene
{
    private const float Margin = 12f;
    /// <summary>
    /// Both side panels share this height. They end at 12 + 536 = 548, and the sounds panel takes
    /// its top from that, so raising the number shrinks the space for sound buttons.
    /// </summary>
    private const float SidePanelHeight = 536f;
    /// <summary>
    /// The layout size in reference pixels. Widgets are anchored at the top left, so the right and
    /// bottom edges of the panels are calculated from this and must agree with the size the canvas
    /// scales from.
    /// </summary>
    private static readonly Vector2 Reference = new(1280f, 720f);

    /// <summary>
    /// Each size is paired by index with a text in DeveloperTexts.TypeSizes, so the two lists must
    /// keep the same order, and the texts need at least as many entries.
    /// </summary>
    private static readonly float[] TypeSizes = [36f, 28f, 20f, 16f, 12f];

    public static void Build(Scene scene)
    {
        ShowcaseRoom.Build(scene);

        var camera = scene.CreateObject("Showcase Camera");
        // The camera stands 0.4 inside the front wall at z -2.5 and looks down the length of the
        // room, so that wall and the missing skirting on it stay out of view.
        camera.Transform.LocalPosition = new Vector3(0f, 1.55f, -2.1f);
        camera.Transform.LocalRotation = Rotation.Euler(8f, 0f, 0f);
        camera.AddComponent<Camera>().FieldOfView = 62f;
        camera.AddComponent<AudioListener>();

        var screen = Screen(scene);
        WidgetsPanel(scene, screen);
        LanguagesPanel(scene, screen);
        SoundsPanel(scene, screen);
    }

    private static void WidgetsPanel(Scene scene, SceneObject screen)
    {
        var app = scene.Loop.App;
        var panel = Panel(scene, screen, "Widgets Panel", new Vector2(Margin, Margin), new Vector2(424f, SidePanelHeight));
        Label(scene, panel, DeveloperTexts.ShowcaseTitle, new Vector2(16f, 10f), new Vector2(392f, 36f), 28f, bold: true);
        Label(scene, panel, DeveloperTexts.ShowcaseAbout, new Vector2(16f, 44f), new Vector2(392f, 20f), 14f, color: Muted);

        // The three buttons fill the 392 wide row with gaps of 8: 16 to 188, 196 to 342 and 350 to
        // 408.
        var knock = Button(scene, panel, DeveloperTexts.Knock, new Vector2(16f, 74f), new Vector2(172f, 34f), DeveloperTexts.KnockKey);
        var knockSpeaker = knock.SceneObject.AddComponent<AudioSource>();
        // The clip is looked up at each click and is assumed to exist. The source lives on the
        // button's own object, where StopAll can find it.
        knock.OnClick.AddListener(() => knockSpeaker.PlayOneShot(SoundLibrary.Get(SoundNames.AmbientKnock)!));
        // The shortcut key and the hint drawn on the button are set separately, so changing one
        // requires changing the other. The same goes for the stop button.
        knock.SceneObject.AddComponent<ButtonShortcut>().Key = Key.K;
        var stop = Button(scene, panel, DeveloperTexts.StopSounds, new Vector2(196f, 74f), new Vector2(146f, 34f), DeveloperTexts.StopKey);
        stop.OnClick.AddListener(() => StopAll(scene));
        stop.SceneObject.AddComponent<ButtonShortcut>().Key = Key.Escape;
        var locked = Button(scene, panel, DeveloperTexts.Locked, new Vector2(350f, 74f), new Vector2(58f, 34f), fontSize: 14f);
        locked.Interactable = false;
        // The caption is a separate label, so it is dimmed by hand to match the disabled button.
        locked.SceneObject.GetComponentInChildren<TextLabel>()!.Color = Muted;

        var look = scene.System<SceneLook>();
        var fog = Toggle(scene, panel, DeveloperTexts.Fog, new Vector2(16f, 120f), 120f, look.FogEnabled);
        fog.OnValueChanged.AddListener(on => look.FogEnabled = on);

        Label(scene, panel, DeveloperTexts.Volume, new Vector2(146f, 120f), new Vector2(60f, 26f));
        var volumeText = Readout(scene, panel, "Volume Reading", new Vector2(352f, 120f), new Vector2(56f, 26f), 14f, color: Muted, align: TextAlign.Right);
        scene.Loop.Audio.Mixer.GetFloat(AudioMixer.VolumeParameter, out float decibels);
        // The slider stops at -40, so a quieter mixer reading, say -60, starts it at the left end.
        // The value is set silently and the listener is attached later, so opening the scene does
        // not change the mixer.
        var volume = Slider(scene, panel, "Volume", new Vector2(212f, 128f), 132f, -40f, 0f, Math.Max(decibels, -40f), Accent);
        volume.WholeNumbers = true;
        volume.OnValueChanged.AddListener(db =>
        {
            // The left end means silence, not a faint -40 dB, so that position writes the mixer's
            // silent level instead of the slider's number.
            scene.Loop.Audio.Mixer.SetFloat(AudioMixer.VolumeParameter, db <= -40f ? AudioMixer.SilentDecibels : db);
            volumeText.Text = $"{db:0} dB";
        });
        // No change event has fired yet, so the first reading is written here. It uses the
        // slider's own value, which may differ from the mixer's after the limit and whole-number
        // setting.
        volumeText.Text = $"{volume.Value:0} dB";

        Label(scene, panel, DeveloperTexts.Quality, new Vector2(16f, 158f), new Vector2(90f, 32f));
        // The chosen index is used directly as the quality level, so the names must be listed in
        // level order. The textures list below works the same way, its index being the mipmap
        // limit.
        var quality = Dropdown(scene, panel, "Quality", new Vector2(110f, 158f), new Vector2(120f, 32f), DeveloperTexts.QualityNames, app.QualityLevel);
        quality.OnValueChanged.AddListener(level => app.QualityLevel = level);
        Label(scene, panel, DeveloperTexts.Textures, new Vector2(240f, 158f), new Vector2(70f, 32f));
        var textures = Dropdown(scene, panel, "Textures", new Vector2(310f, 158f), new Vector2(98f, 32f), DeveloperTexts.TextureNames, app.TextureMipmapLimit);
        textures.OnValueChanged.AddListener(limit => app.TextureMipmapLimit = limit);

        Label(scene, panel, DeveloperTexts.Images, new Vector2(16f, 202f), new Vector2(392f, 18f), 12f, color: Muted);
        var outline = new Color(0.95f, 0.9f, 0.8f);
        Swatch(scene, panel, "Square", new Vector2(16f, 226f), new Vector2(64f, 64f), new Color(0.3f, 0.45f, 0.6f, 0.9f), 0f, new ImageOutline(outline, 2f));
        Swatch(scene, panel, "Rounded", new Vector2(92f, 226f), new Vector2(64f, 64f), new Color(0.55f, 0.3f, 0.3f, 0.9f), 8f, new ImageOutline(outline, 1f));
        Swatch(scene, panel, "Soft", new Vector2(168f, 226f), new Vector2(96f, 64f), new Color(0.35f, 0.5f, 0.3f, 0.9f), 16f, new ImageOutline(Accent, 3f));
        // A corner radius of half the side, 32 of 64, turns the square into a disc. The ring uses
        // 24 of 48 with a clear fill, and starts 8 lower to be centred on its taller neighbours.
        Swatch(scene, panel, "Round", new Vector2(276f, 226f), new Vector2(64f, 64f), Accent, 32f, null);
        Swatch(scene, panel, "Ring", new Vector2(352f, 234f), new Vector2(48f, 48f), Color.Clear, 24f, new ImageOutline(Text, 2f));

        float y = 302f;
        for (int i = 0; i < TypeSizes.Length; i++)
        {
            float size = TypeSizes[i];
            // A line's box is 1.45 times its type size, rounded up to a whole pixel: 36 gives 53
            // and 28 gives 41, so the first three lines start at y 302, 355 and 396. The stopwatch
            // row follows the last line and moves if the sizes change.
            float height = MathF.Ceiling(size * 1.45f);
            Label(scene, panel, DeveloperTexts.TypeSizes[i], new Vector2(16f, y), new Vector2(392f, height), size, bold: size >= 28f);
            y += height;
        }
        Label(scene, panel, DeveloperTexts.Stopwatch, new Vector2(16f, y + 4f), new Vector2(90f, 24f), 14f, color: Muted);
        var stopwatch = Readout(scene, panel, "Stopwatch Reading", new Vector2(106f, y + 4f), new Vector2(120f, 24f), 20f, bold: true, color: Accent);
        stopwatch.SceneObject.AddComponent<StopwatchLabel>();
    }

    private static void LanguagesPanel(Scene scene, SceneObject screen)
    {
        const float width = 404f, row = 41f;
        // The left edge comes from the right side of the reference size: 1280 - 12 - 404 = 864.
        var panel = Panel(scene, screen, "Languages Panel", new Vector2(Reference.X - Margin - width, Margin), new Vector2(width, SidePanelHeight));
        Label(scene, panel, DeveloperTexts.Languages, new Vector2(16f, 8f), new Vector2(width - 32f, 26f), 20f, bold: true);
        float y = 36f;
        // A row of 41 holds the name and, 14 lower, the premise line of 26. Twelve languages end
        // at 36 + 12 * 41 = 528 within the panel's 536, so a thirteenth would need a smaller row.
        // Each enum value also needs a name and a premise text.
        foreach (var language in Enum.GetValues<Language>())
        {
            // Arabic reads from right to left, so both its name and its line are set against the
            // right edge.
            var align = language == Language.Arabic ? TextAlign.Right : TextAlign.Left;
            Label(scene, panel, LanguageTexts.NameOf(language), new Vector2(16f, y), new Vector2(width - 32f, 16f), 12f, color: Muted, align: align);
            var line = Readout(scene, panel, $"Premise {language}", new Vector2(16f, y + 14f), new Vector2(width - 32f, 26f), 18f, align: align);
            line.Text = DeveloperTexts.Premise[language];
            y += row;
        }
    }

    private static void SoundsPanel(Scene scene, SceneObject screen)
    {
        const int columns = 10;
        // The panel's top is 12 + 536 + 8 = 556, which leaves it 152 high above the bottom margin.
        // Five rows of buttons fit, the fifth ending at 26 + 4 * 23 + 20 = 138, so the grid has
        // room for fifty sounds.
        const float top = Margin + SidePanelHeight + 8f, cellHeight = 23f;
        var panel = Panel(scene, screen, "Sounds Panel", new Vector2(Margin, top), new Vector2(Reference.X - 2f * Margin, Reference.Y - Margin - top));
        Label(scene, panel, DeveloperTexts.Sounds, new Vector2(12f, 4f), new Vector2(600f, 20f), 14f, color: Muted);
        float cellWidth = (Reference.X - 2f * Margin - 24f) / columns;
        var loops = new HashSet<string>(SoundLibrary.Loops);
        var loopFace = new Color(0.16f, 0.24f, 0.32f, 0.95f);
        for (int i = 0; i < SoundLibrary.Names.Count; i++)
        {
            string name = SoundLibrary.Names[i];
            bool isLoop = loops.Contains(name);
            // The remainder gives the column and the whole-number division gives the row. Sound 23
            // goes to column 3, row 2, which with cells 123.2 wide is x = 12 + 369.6 and y = 26 +
            // 46.
            var at = new Vector2(12f + i % columns * cellWidth, 26f + i / columns * cellHeight);
            var button = Button(scene, panel, name, at, new Vector2(cellWidth - 4f, cellHeight - 3f), fontSize: 12f, face: isLoop ? loopFace : null);
            // This Button overload leaves its caption blank, so SoundButton is handed the label to
            // write. ClipName keeps the library's exact name, and the underscores are replaced in
            // the display name alone.
            var sound = button.SceneObject.AddComponent<SoundButton>();
            sound.ClipName = name;
            sound.IsLoop = isLoop;
            sound.DisplayName = name.Replace('_', ' ');
            sound.Caption = button.SceneObject.GetComponentInChildren<TextLabel>();
        }
    }

    private static void StopAll(Scene scene)
    {
        // The sources are searched for at each call, so ones added after the scene was built are
        // found too. The search covers the scene, not just the sounds panel.
        foreach (var source in scene.FindAll<AudioSource>()) source.Stop();
    }
}
