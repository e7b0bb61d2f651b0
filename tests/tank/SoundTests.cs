/*
 * Checks by pixels that the sound button still has an icon after a click has muted the game. Ink
 * counts the icon's pixels before and after, and the counts may differ by a factor of two at most,
 * since the two icons need not be alike.
 */
using Pellivane.Kit;
using SkiaSharp;

namespace Brastel.Tests;

public class SoundTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sound_button_shows_an_icon_whether_on_or_off_in_the_menu_and_in_battle(bool inBattle)
    {
        using var app = TestApp.Start();
        if (inBattle) app.IntoBattle();
        else app.Enter(Game.Tank);
        var heard = Ink(app);
        app.Click("Sound").Seconds(0.5f);

        Assert.True(Audio.Paused);
        Assert.InRange(Ink(app), heard / 2, heard * 2);
    }

    /// <summary>How many pixels of the middle of the sound button stand out from its disc: those of its icon.</summary>
    static int Ink(TestApp app)
    {
        var middle = app.Buttons.Single(button => button.Name == "Sound").Area;
        var radius = middle.Width * 0.3f;
        using var picture = app.Render().Read();
        var pixels = new List<SKColor>();
        // Screen y runs upwards but picture rows run down from the top, so y is flipped: in a
        // picture 100 high, y = 0 reads row 99.
        for (var x = middle.Center.X - radius; x < middle.Center.X + radius; x++)
            for (var y = middle.Center.Y - radius; y < middle.Center.Y + radius; y++)
                if (Vector2.Distance(new(x, y), middle.Center) < radius) pixels.Add(picture.GetPixel((int)x, picture.Height - 1 - (int)y));

        // The commonest colour is taken for the disc; steps of 32 a channel group near shades
        // together.
        var disc = pixels.GroupBy(pixel => (pixel.Red / 32, pixel.Green / 32, pixel.Blue / 32)).MaxBy(group => group.Count())!.First();
        return pixels.Count(pixel => Math.Abs(pixel.Red - disc.Red) + Math.Abs(pixel.Green - disc.Green) + Math.Abs(pixel.Blue - disc.Blue) > 150);
    }
}
