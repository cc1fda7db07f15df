using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>Shows <see cref="object1"/>, <see cref="object2"/> and <see cref="object3"/> in turn, each for 20 s of game time.</summary>
public sealed class ObjectSwitching : Component
{
    public SceneObject object1 = null!;
    public SceneObject object2 = null!;
    public SceneObject object3 = null!;

    private readonly float switchInterval = 20f;
    private float timer;
    private int currentState = 1;

    protected override void OnStart() => SetObjectState(1);

    protected override void OnFrame()
    {
        timer += Time.DeltaTime;
        if (timer < switchInterval) return;
        // The excess over the interval is dropped, so a long frame never brings two switches.
        timer = 0f;
        SwitchObjects();
    }

    private void SwitchObjects()
    {
        switch (currentState)
        {
            case 1: SetObjectState(2); break;
            case 2: SetObjectState(3); break;
            case 3: SetObjectState(1); break;
        }
    }

    private void SetObjectState(int state)
    {
        object1.SetActive(false);
        object2.SetActive(false);
        object3.SetActive(false);
        if (state == 3) object3.SetActive(true);
        else if (state == 2) object2.SetActive(true);
        else if (state == 1) object1.SetActive(true);
        currentState = state;
    }
}
