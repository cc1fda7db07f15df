using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>Shows one of the three game-over variants, each equally likely, and hides the other two.</summary>
public sealed class GameOverPick : Component
{
    public SceneObject object1 = null!;
    public SceneObject object2 = null!;
    public SceneObject object3 = null!;

    protected override void OnStart() => EnableRandomObject();

    private void EnableRandomObject()
    {
        int pick = Random.Range(0, 3);
        object1.SetActive(pick == 0);
        object2.SetActive(pick == 1);
        object3.SetActive(pick == 2);
    }
}
