namespace Brastel;

/// <summary>The place in a level where one side's tank appears.</summary>
public abstract class TankSpawner : Component
{
    /// <summary>Makes the tank here; it rides the level's platform of that name, if there is one.</summary>
    protected void Spawn(Template tank, string lift) => tank.Spawn(Node.Position, parent: GameManager.instace.levelObj?.Find(lift) ?? Node);

    /// <summary>Says whether this place is high or low; at exactly 0 it is neither, and what was said before stays.</summary>
    protected void Report(ref Stand stand) => stand = Node.Y switch { > 0 => Stand.High, < 0 => Stand.Low, _ => stand };
}
