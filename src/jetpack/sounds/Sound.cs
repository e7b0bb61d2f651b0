namespace Lumiqo;

/// <summary>A named clip, and the volume that it is next played at if it is music.</summary>
public sealed record Sound(Sounds sound, Pellivane.Engine.Sound clip)
{
    public float volume = 1;
}
