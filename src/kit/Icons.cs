/*
 * Gives the icons of one sheet, kit/icons, names that the compiler can check, so that callers such
 * as the win panel needn't spell out paths. A getter passes Sprite.Load the sheet's path and,
 * after the #, the picture's key. No state is held and nothing has to be called first. A new icon
 * needs both a picture under its key in the sheet and a property here.
 */
namespace Pellivane.Kit;

/// <summary>Small pictures for buttons, wallets and pickups, each 100 pixels (one world unit) square.</summary>
public static class Icons
{
    /// <summary>
    /// These are getters, not stored fields, so Sprite.Load is called at each read and not when the
    /// class is first touched. Code that reads one in a tight loop can keep the result in a local.
    /// </summary>
    public static Sprite Coin => Sprite.Load("kit/icons#coin");
    public static Sprite Star => Sprite.Load("kit/icons#star");
    /// <summary>
    /// The win panel draws this and Star at one size in the same three slots, so the two outlines
    /// should match if either is redrawn.
    /// </summary>
    public static Sprite StarEmpty => Sprite.Load("kit/icons#star-empty");
    public static Sprite Heart => Sprite.Load("kit/icons#heart");
    public static Sprite HeartEmpty => Sprite.Load("kit/icons#heart-empty");
    public static Sprite Gem => Sprite.Load("kit/icons#gem");
    public static Sprite Lock => Sprite.Load("kit/icons#lock");
    public static Sprite Home => Sprite.Load("kit/icons#home");
    public static Sprite Back => Sprite.Load("kit/icons#back");
    public static Sprite Next => Sprite.Load("kit/icons#next");
    public static Sprite Play => Sprite.Load("kit/icons#play");
    public static Sprite Pause => Sprite.Load("kit/icons#pause");
    public static Sprite Skip => Sprite.Load("kit/icons#skip");
    public static Sprite Replay => Sprite.Load("kit/icons#replay");
    public static Sprite Close => Sprite.Load("kit/icons#close");
    public static Sprite Tick => Sprite.Load("kit/icons#tick");
    public static Sprite Plus => Sprite.Load("kit/icons#plus");
    public static Sprite Gear => Sprite.Load("kit/icons#gear");
    /// <summary>
    /// The win panel's button named Home shows this picture, not Home, so a change here alters that
    /// button too.
    /// </summary>
    public static Sprite Menu => Sprite.Load("kit/icons#menu");
    public static Sprite Info => Sprite.Load("kit/icons#info");
    /// <summary>
    /// On and off are separate pictures, here and for the music, so a toggle has to swap the sprite
    /// itself.
    /// </summary>
    public static Sprite SoundOn => Sprite.Load("kit/icons#sound-on");
    public static Sprite SoundOff => Sprite.Load("kit/icons#sound-off");
    public static Sprite MusicOn => Sprite.Load("kit/icons#music-on");
    public static Sprite MusicOff => Sprite.Load("kit/icons#music-off");
    public static Sprite Video => Sprite.Load("kit/icons#video");
    public static Sprite Cart => Sprite.Load("kit/icons#cart");
    public static Sprite Gift => Sprite.Load("kit/icons#gift");
    public static Sprite Chest => Sprite.Load("kit/icons#chest");
    public static Sprite Trophy => Sprite.Load("kit/icons#trophy");
    public static Sprite Crown => Sprite.Load("kit/icons#crown");
    public static Sprite MedalGold => Sprite.Load("kit/icons#medal-gold");
    public static Sprite MedalSilver => Sprite.Load("kit/icons#medal-silver");
    public static Sprite MedalBronze => Sprite.Load("kit/icons#medal-bronze");
    public static Sprite Clock => Sprite.Load("kit/icons#clock");
    public static Sprite Calendar => Sprite.Load("kit/icons#calendar");
    public static Sprite Tasks => Sprite.Load("kit/icons#tasks");
    public static Sprite Flag => Sprite.Load("kit/icons#flag");
    public static Sprite Bolt => Sprite.Load("kit/icons#bolt");
    public static Sprite Shield => Sprite.Load("kit/icons#shield");
    public static Sprite Sword => Sprite.Load("kit/icons#sword");
    public static Sprite Skull => Sprite.Load("kit/icons#skull");
    public static Sprite Target => Sprite.Load("kit/icons#target");
    /// <summary>
    /// Each direction has its own key, so no caller has to turn a sprite.
    /// </summary>
    public static Sprite ArrowRight => Sprite.Load("kit/icons#arrow-right");
    public static Sprite ArrowDown => Sprite.Load("kit/icons#arrow-down");
    public static Sprite ArrowLeft => Sprite.Load("kit/icons#arrow-left");
    public static Sprite ArrowUp => Sprite.Load("kit/icons#arrow-up");
    public static Sprite Hand => Sprite.Load("kit/icons#hand");
    public static Sprite RedDot => Sprite.Load("kit/icons#red-dot");
}
