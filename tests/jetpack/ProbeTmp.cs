/*
 * Writes one text line per drawn piece of levels 1, 6 and 11 to a file under /tmp/s3jet, half a
 * second into play.
 */
using static Lumiqo.Tests.Visit;
namespace Lumiqo.Tests;
public class ProbeTmp
{
    [Theory]
    [InlineData(1)] [InlineData(6)] [InlineData(11)]
    public void Probe(int level)
    {
        // Level 6 is locked in the shipped list, so the saved list opens each level beforehand.
        using var app = TestApp.Start(new TestSetup { Files = { [SaveDataGame.FileName] = ListFile([.. Enumerable.Range(1, JetpackGame.LevelCount)]) } });
        app.Levels().Click($"Level {level}").Until(() => Run is { canFollow: true, blackCanvas.Visible: false });
        app.Press(Screen.Size / 2).Until(() => Run.IsGamePlaying, within: 1).Seconds(0.5f);
        var eyes = app.Look();
        var lines = eyes.Pieces.Select(p => $"{p.Drawable.GetType().Name} node={p.Node.Name}/{p.Node.Parent?.Name} pic={p.PictureName} col={p.Colour} red={p.LooksRed} world={eyes.ToWorld(p.OnScreen)} scr={p.OnScreen}");
        File.WriteAllLines($"/tmp/s3jet/probe{level}.txt", lines);
    }
}
