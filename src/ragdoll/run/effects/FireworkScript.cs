/*
 * Launches ten rockets near the screen's side edges, one each half second, and starts their noise.
 * _Play runs Display as a routine, and resetGO stops it before the remaining rockets go up.
 */
namespace Yaskurra;

/// <summary>Five seconds of fireworks on both sides of the end panel.</summary>
public sealed class FireworkScript : Component
{
    const int Rockets = 10;
    const float Interval = 0.5f;

    static readonly Color[] Colors = [Palette.Gold, Palette.Cyan, Palette.Coral, Palette.Mint, Palette.Purple];

    public void _Play()
    {
        SoundScript.Instance?.playClip_fireWork();
        Run(Display());
    }

    public void resetGO() => StopRoutines();

    static IEnumerable<Wait> Display()
    {
        for (var i = 0; i < Rockets; i++)
        {
            // Even rockets go left and odd ones right: i = 0 gives an x of 0.05 to 0.12 of the
            // width, i = 1 one of 0.88 to 0.95.
            var place = new Vector2(0.5f + (i % 2 * 2 - 1) * Dice.Cosmetic.Range(0.38f, 0.45f), Dice.Cosmetic.Range(0.35f, 0.8f));
            Effects.OnScreen(Emitters.Firework(Colors[i % Colors.Length]), place * Screen.Size, 0.7f);
            // Real seconds, since GUIManager stops game time before it calls _Play.
            yield return Wait.RealSeconds(Interval);
        }
    }
}
