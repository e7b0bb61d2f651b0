namespace Vorpane;

/// <summary>A bundle of dynamite to stand on, which blows up a moment after it is armed.</summary>
public sealed class BombPlatform : Component
{
    public required SpriteView view;
    public required Template bombExplosion, bomplatformParticle;
    public float counterTime = 0.7f;

    /// <summary>Whether it is counting down.</summary>
    public bool isTrigger;

    /// <summary>Starts the countdown, unless it is running.</summary>
    public void DoSomeThing()
    {
        if (!isTrigger && Node.IsActive) Run(CountDown());
    }

    protected override void OnEnable() => (isTrigger, view.Finish) = (false, Finish.Plain);

    IEnumerable<Wait> CountDown()
    {
        isTrigger = true;
        for (var end = Time.Now + counterTime; Time.Now < end;)
        {
            view.Finish = (end - Time.Now) % 0.16f < 0.06f ? Finish.Silhouette : Finish.Plain;
            yield return Wait.Frame;
        }

        AudioManager.instance.PlaySFXMusic(SFXSounds.explosion);
        bombExplosion.Spawn(Node.Position);
        bomplatformParticle.Spawn(Node.Position);
        Node.Active = false;
    }
}
