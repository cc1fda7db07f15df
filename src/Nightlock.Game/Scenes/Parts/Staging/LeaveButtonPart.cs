using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes.Staging;
using Nightlock.Platform.Input;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>A button in the corner (and its key) that leaves for <paramref name="sceneName"/> at once.</summary>
public sealed class LeaveButtonPart(string name, GameText text, string sceneName, Key key, string keyHint) : IScenePart
{
    public void Build(SceneContext context) => context.Get<StagedScreen>().LeaveButton(name, text, sceneName, key, keyHint);
}
