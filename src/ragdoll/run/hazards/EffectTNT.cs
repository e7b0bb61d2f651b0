namespace Yaskurra;

/// <summary>An explosion: it throws what is near, and its growing circle hurts every bone that it reaches.</summary>
public sealed class EffectTNT : Component
{
    const float Growth = 0.1f;

    /// <summary>The mass beyond which a thing is thrown less far.</summary>
    const float Heavy = 12;

    public required CircleCollider circleCollider2D;
    public float maxRadius = 2.6f;

    /// <summary>The speed that it gives to what is in reach.</summary>
    public float kick = 15;

    /// <summary>The look, the noise and the jolt of an explosion.</summary>
    public static void Bang(Vector2 at, float size)
    {
        Effects.Explosion(at, size);
        var camera = Camera.Main!;
        var nearness = 1 - Maths.Share(6, 40, Vector2.Distance(at, camera.Node.Position));
        SoundScript.Instance?.Play(KitSounds.Explosion, nearness);
        camera.Node.Get<CameraRig>()?.Shake(0.16f * size * nearness);
    }

    /// <summary>Leaves what it was part of, and goes off.</summary>
    public void Play()
    {
        Node.SetParent(null);
        (Node.Rotation, Node.Active) = (0, true);
        Bang(Node.Position, maxRadius * 0.7f);
        Scatter();
    }

    protected override void OnStep()
    {
        circleCollider2D.Radius += Growth;
        if (circleCollider2D.Radius >= maxRadius) Node.Destroy();
    }

    void Scatter()
    {
        var hits = new List<Hit>();
        Physics.CircleAll(Node.Position, maxRadius, hits);
        var thrown = new List<Body>();
        foreach (var hit in hits)
        {
            if (hit.Collider.IsTrigger || hit.Collider.Body is not { Kind: BodyKind.Dynamic } body || thrown.Contains(body)) continue;
            thrown.Add(body);

            // Up and onward, so that a body that lands on the charge is not just pressed into the ground.
            var way = ((body.Node.Position - Node.Position).Unit() * 0.6f + new Vector2(0.55f, 1.1f)).Unit();
            body.Velocity = body.Velocity with { Y = MathF.Max(body.VelocityY, 0) } + way * kick * MathF.Min(1, Heavy / body.Mass);
        }
    }
}
