namespace Pellivane.Engine;

/// <summary>
/// A channel tied to its node. It notes how the node was when a clip took it over, and puts it back afterwards.
/// </summary>
sealed class ChannelBinding(Node node, Channel channel)
{
    float rest;
    bool owned, driven;

    /// <summary>What the layers have made of it so far in this frame.</summary>
    public float Value { get; private set; }

    public bool IsAngle => channel.Property == Channel.Kind.Rotation;

    float Idle => channel.Property is Channel.Kind.Alpha or Channel.Kind.Shown ? rest : channel.Neutral;

    public void BeginFrame()
    {
        if (!owned) rest = Read();
        (Value, driven) = (Idle, false);
    }

    public void Drive(float value) => (Value, driven) = (value, true);

    public void EndFrame()
    {
        if ((driven || owned) && !node.IsDestroyed) Write(Value);
        owned = driven;
    }

    float Read() => channel.Property switch
    {
        Channel.Kind.Rotation => node.LocalRotation,
        Channel.Kind.X => node.LocalPosition.X,
        Channel.Kind.Y => node.LocalPosition.Y,
        Channel.Kind.ScaleX => node.Scale.X,
        Channel.Kind.ScaleY => node.Scale.Y,
        Channel.Kind.Alpha => node.Alpha,
        _ => node.Active ? 1 : 0,
    };

    void Write(float value)
    {
        switch (channel.Property)
        {
            case Channel.Kind.Rotation: node.LocalRotation = rest + value; break;
            case Channel.Kind.X: node.LocalPosition = node.LocalPosition with { X = rest + value }; break;
            case Channel.Kind.Y: node.LocalPosition = node.LocalPosition with { Y = rest + value }; break;
            case Channel.Kind.ScaleX: node.Scale = node.Scale with { X = rest * value }; break;
            case Channel.Kind.ScaleY: node.Scale = node.Scale with { Y = rest * value }; break;
            case Channel.Kind.Alpha: node.Alpha = value; break;
            default: node.Active = value >= 0.5f; break;
        }
    }
}
