using System.Globalization;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Presentation;

/// <summary>
/// A help line that names keys: <see cref="text"/> in the shown language with its placeholders filled by the
/// keys (or, with <see cref="gamepad"/>, the gamepad buttons) bound to <see cref="actions"/>, written again
/// when a binding or the language changes.
/// </summary>
public sealed class BoundKeysText : Component
{
    public TextLabel label = null!;
    public GameText text = null!;
    public List<PlayerAction> actions = new();
    public bool gamepad;

    private int shownVersion = -1;
    private Language shownLanguage;

    protected override void OnFrame()
    {
        var bindings = ActionBindings.Of(Loop);
        if (bindings.Version == shownVersion && LSelect.Shown == shownLanguage) return;
        (shownVersion, shownLanguage) = (bindings.Version, LSelect.Shown);
        label.Text = Filled(Loop);
    }

    /// <summary>The line as it reads now; the scene writes it once at build, so even a hidden label holds its text.</summary>
    public string Filled(FrameLoop loop)
    {
        var bindings = ActionBindings.Of(loop);
        var keys = actions.Select(a => (object)(gamepad ? bindings.PadCaption(a) : bindings.KeyCaption(a))).ToArray();
        return string.Format(CultureInfo.InvariantCulture, text[LSelect.Shown], keys);
    }

    /// <summary>A label of <paramref name="line"/> that names the keys of <paramref name="named"/>.</summary>
    public static void Attach(TextLabel target, GameText line, bool gamepad, params PlayerAction[] named)
    {
        var filler = target.SceneObject.AddComponent<BoundKeysText>();
        (filler.label, filler.text, filler.gamepad, filler.actions) = (target, line, gamepad, named.ToList());
        target.Text = filler.Filled(target.SceneObject.Scene.Loop);
    }
}
