namespace Vorpane;

/// <summary>A bar that swings round and round while the hero hangs on, and then runs on until it hangs straight.</summary>
public sealed class Rotate_Joint : Component
{
    /// <summary>Degrees in a physics step.</summary>
    public float torque = 4;

    /// <summary>Whether the hero hangs on.</summary>
    public bool isTrigger;

    protected override void OnStart() => GameManager.instance.onGameLose.Listen(this, () => isTrigger = false);

    protected override void OnStep()
    {
        if (isTrigger || Node.LocalRotation > 0.5f) Node.LocalRotation = Maths.Repeat(Node.LocalRotation + torque, 360);
    }
}
