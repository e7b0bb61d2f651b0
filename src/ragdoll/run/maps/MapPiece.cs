namespace Yaskurra;

/// <summary>What can stand on a map.</summary>
public enum PieceKind { Block, Peg, Bumper, Crate, Ball, Domino, Seesaw, Mill, Saw, Pendulum, Tnt, Rockets, Bombs, Arrows, Meteors, Coin, Gift, Sign }

/// <summary>One thing on a map. <see cref="Maps"/> tells what its measures mean for each kind.</summary>
public sealed record MapPiece(PieceKind Kind, Vector2 At, Vector2 Size, float Angle, float Speed, int Count);
