using System.Globalization;
using System.Text;

namespace Pellivane.Playtest;

// What a replay is compared by.
public sealed partial class TestApp
{
    /// <summary>
    /// A line of where every body is and how it moves, after the scene's step clock and whatever the caller adds, so that two runs that
    /// differ in any of it differ in their lines.
    /// </summary>
    public static void TraceBodies(StringBuilder trace, string first)
    {
        trace.Append(CultureInfo.InvariantCulture, $"{first} {Time.StepNow:F5};");
        foreach (var body in World.FindAll<Body>())
        {
            trace.Append(CultureInfo.InvariantCulture,
                $"{body.Node.Name} {body.Node.Position:F5} {body.Velocity:F5} {body.Node.Rotation:F4};");
        }
        trace.AppendLine();
    }
}
