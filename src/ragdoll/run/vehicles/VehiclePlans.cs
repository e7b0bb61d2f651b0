/*
 * Reads the vehicles from their text file when All is first asked for, and then reuses the array.
 * A "vehicle" line begins a plan, and the lines after it add to that plan until the next one
 * begins, so the order of lines matters.
 */
namespace Yaskurra;

/// <summary>The eleven vehicles. The head of vehicles.txt tells how one is written.</summary>
public static class VehiclePlans
{
    [Kept] static VehiclePlan[]? all;

    public static VehiclePlan[] All => all ??= Read();

    static VehiclePlan[] Read()
    {
        var plans = new List<VehiclePlan>();
        DataFile.Each("ragdoll/run/vehicles/vehicles.txt", line =>
        {
            if (line.Keyword == "vehicle") plans.Add(Begin(line));
            else Continue(plans.LastOrDefault() ?? throw line.Error("No vehicle has begun."), line);
        });
        return [.. plans];
    }

    static VehiclePlan Begin(DataLine line) => new()
    {
        Name = line.Word(),
        Mass = line.Number("mass", 20),
        Speed = line.Number("speed", 14),
        Traction = line.Number("traction", 1.5f),
        Springs = line.Number("springs", 12),
        Balance = line.Point("balance", new(0, 0.4f)),
        Eject = line.Point("eject", new(0.3f, 0.9f)),
        Grip = line.Number("grip", 1500),
        IsChair = line.Flag("chair"),
        StartSound = SoundScript.Clip(line.Word("sound", "rattle")),
    };

    static void Continue(VehiclePlan plan, DataLine line)
    {
        switch (line.Keyword)
        {
            case "shell": plan.Shell.Add((Art(), line.Flag("behind"))); break;
            case "hull": plan.Hulls.Add(line.Points()); break;
            case "part": plan.Parts.Add((Art(), line.Number("jolt", 750), line.Flag("behind"), line.Flag("held"))); break;
            case "wheel":
                var (art, at) = (Art(), line.Point());
                // The height of the wheel's centre is also its radius, so its bottom rests on the
                // vehicle's origin line: a centre at (1.2, 0.4) makes a radius of 0.4. It is
                // driven unless marked free.
                plan.Wheels.Add((art, at, at.Y, line.Number("jolt", 300), !line.Flag("free")));
                break;
            case "pose": plan.Poses.Add(new(line.Word(), line.Point(), Place("hands"), Place("feet"))); break;
            default: throw line.Unknown();
        }

        Sprite Art() => RunArt.Vehicle(line.Word());

        // A missing place must stay null, which leaves the limb to the clip; a default point would
        // pull it to the origin.
        Vector2? Place(string name) => line.Has(name) ? line.Point(name, default) : null;
    }
}
