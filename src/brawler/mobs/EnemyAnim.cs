namespace Obrindel;

/// <summary>A mob's picture. It idles or walks on the animator's layer 0, and acts on the layers above.</summary>
public sealed class EnemyAnim : Component
{
    public const string Idle = "Idle", Walk = "Walk", Attack = "Attack", Stun = "Stun", Hit = "Hit", Dead = "Dead";

    /// <summary>Where the health bar of a flying mob hangs, under its feet.</summary>
    public const float UnderFlier = -0.5f;

    const int ActLayer = 1, FlinchLayer = 2;
    const float FlashSeconds = 0.08f;

    public required Animator animator;
    public required SortGroup group;
    public required Particles parHit;

    /// <summary>The colour of the chips that fly off it.</summary>
    public required Color color;

    /// <summary>The speed at which its walk was drawn.</summary>
    public required float stride;

    Enemy enemy = null!;
    float pace, flashEnds;

    /// <summary>The clip that it is acting out, if any.</summary>
    public string? Acting => animator.Playing(ActLayer);

    public void Run(float speed) => pace = speed;

    public void Play(string clip) => animator.Play(clip, ActLayer, fade: clip == Attack ? 0.08f : 0.02f);

    public void Stop() => animator.Stop(ActLayer);

    /// <summary>Flinches without breaking off what it is doing.</summary>
    public void Shrug() => animator.Play(Hit, FlinchLayer, fade: 0);

    public void Appear()
    {
        Effects.Smoke(enemy.Center, enemy.Size.Y, Color.White);
        Node.Scale = new(0.3f);
        Node.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
    }

    public void ShowDamage(float damage, bool isFatal)
    {
        flashEnds = Time.Now + FlashSeconds;
        parHit.Play();
        var height = enemy.enemyType == EnemyType.BossFly ? UnderFlier - 0.6f : MathF.Min(enemy.Size.Y, 2.4f) + 0.6f;
        var over = enemy.Node.Position + new Vector2(Dice.Cosmetic.Range(-0.5f, 0.5f), height);
        Callouts.Place(Effects.Text(over, $"{damage:0}", isFatal ? Palette.Gold : Color.White, isFatal ? 0.72f : 0.5f));
        if (isFatal) Effects.Ring(enemy.Center, 2.4f, Color.White);
    }

    /// <summary>Flies apart into the blocks that it is made of.</summary>
    public void Shatter()
    {
        foreach (var part in Node.AllBelow<SpriteView>().Where(part => part.Node is { IsActive: true, Alpha: > 0 }))
            Fragment.Throw(part, from: enemy.Center, floor: enemy.Node.Y - (enemy.enemyType == EnemyType.BossFly ? Ghost.Altitude : 0));
        Effects.Debris(enemy.Center, color, enemy.Size.Y);
        Node.Active = false;
    }

    /// <summary>Reels under a string of blasts, and shatters in the last.</summary>
    public void BlowUp() => Run(Blasts());

    protected override void OnCreate()
    {
        enemy = Node.GetAbove<Enemy>()!;
        animator.On("SendDamage", enemy.SendDamage).On("Vanish", () => Effects.Smoke(enemy.Center, 1.4f, color.Lighter(0.5f)));
        animator.On("Dust", () => Effects.Dust(enemy.Node.Position, enemy.Size.X * 0.6f));
    }

    protected override void OnFrame()
    {
        animator.Keep(pace > 0 ? Walk : Idle);
        animator.Speed = pace > 0 && Acting is null ? MathF.Sqrt(pace / stride) : 1;
        if (Acting is { } clip and not Dead && !animator.Set[clip].Loops && animator.HasEnded(ActLayer)) Stop();
        if (animator.Playing(FlinchLayer) is not null && animator.HasEnded(FlinchLayer)) animator.Stop(FlinchLayer);
        group.Finish = Time.Now < flashEnds ? Finish.Silhouette : Finish.Plain;
    }

    IEnumerable<Wait> Blasts()
    {
        Play(Dead);
        for (var blast = 0; blast < 6; blast++)
        {
            var spot = new Vector2(Dice.Cosmetic.Range(-0.5f, 0.5f), Dice.Cosmetic.Range(-0.4f, 0.4f));
            Effects.Explosion(enemy.Center + spot * enemy.Size, 0.7f);
            flashEnds = Time.Now + FlashSeconds;
            yield return Wait.Seconds(0.17f);
        }
        Effects.Explosion(enemy.Center, 2.4f);
        Effects.Firework(enemy.Center, 1.5f, color);
        Shatter();
    }
}
