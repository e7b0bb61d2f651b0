namespace Vorpane;

/// <summary>What several of the game's panels are made of.</summary>
static class PanelParts
{
    public static string StarAdvice => $"Earn <sprite=0> in {GameInfo.Of(Game.Jetpack).Title} to unlock more levels";

    /// <summary>An ink frame for a level's picture.</summary>
    public static Image Postcard(this Widget parent, float width)
    {
        var picture = parent.Image(null, width, width * 170 / 320);
        picture.Image(Plates.Rounded(Color.Clear, width / 22), 0, 0).Stretched(-1, -1);
        return picture;
    }

    /// <summary>An icon at a point, and the number that follows it.</summary>
    public static Label Reading(this Widget parent, Sprite icon, float size, float x, float y) =>
        parent.Icon(icon, size * 1.45f).At(x, y).Heading("", size).Aligned(TextAlign.Left).At(Anchor.Left, size * 1.8f);

    /// <summary>The three medals in a row, and under each the label for its time.</summary>
    public static Label[] MedalLimits(this Widget parent, float width, float y)
    {
        var strip = parent.Slot(width, 80).At(0, y);
        return [.. Enumerable.Range(0, Medals.Count).Select(medal =>
        {
            var x = (medal - 1) * width / 3.1f;
            strip.Icon(Medals.Picture(medal), 42).At(x, 14);
            return strip.Heading("", 19).At(x, -22);
        })];
    }

    /// <summary>The switches for the effects and the music, one under the other.</summary>
    public static Widget SoundSwitches(this Widget panel) => panel.Column(12,
        panel.SwitchLine("Sound", Icons.SoundOn, () => Option.IsSound, _ => Option.OnSoundBtnClick(), width: 400, height: 72),
        panel.SwitchLine("Music", Icons.MusicOn, () => Option.IsMusic, _ => Option.OnMusicBtnClick(), width: 400, height: 72));
}
