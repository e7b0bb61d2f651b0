/*
 * Gives fixed names to the effects of one recipe file, so that callers need not spell out paths.
 * Each property asks Sounds.Effect again on every read; the first request parses
 * kit/sound/common.sounds, and later ones get the same object from a cache. The part after # must
 * match a sound line in that file, or reading the property throws a DataException.
 */
namespace Pellivane.Kit;

/// <summary>The sounds that mean the same in every game. Play one with <see cref="Audio.Play"/> or on a speaker.</summary>
public static class KitSounds
{
    public static Sound Click => Sounds.Effect("kit/sound/common#click");
    public static Sound Coin => Sounds.Effect("kit/sound/common#coin");
    public static Sound Buy => Sounds.Effect("kit/sound/common#buy");
    public static Sound Refuse => Sounds.Effect("kit/sound/common#refuse");
    public static Sound Pop => Sounds.Effect("kit/sound/common#pop");
    public static Sound Star => Sounds.Effect("kit/sound/common#star");
    public static Sound Win => Sounds.Effect("kit/sound/common#win");
    public static Sound Lose => Sounds.Effect("kit/sound/common#lose");
    public static Sound Tick => Sounds.Effect("kit/sound/common#tick");
    public static Sound Whoosh => Sounds.Effect("kit/sound/common#whoosh");
    public static Sound Explosion => Sounds.Effect("kit/sound/common#explosion");
    public static Sound Thud => Sounds.Effect("kit/sound/common#thud");
    public static Sound Sparkle => Sounds.Effect("kit/sound/common#sparkle");

    /// <summary>A seamless loop.</summary>
    public static Sound Flame => Sounds.Effect("kit/sound/common#flame");
}
