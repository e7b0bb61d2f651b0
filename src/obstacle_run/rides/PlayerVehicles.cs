namespace Vorpane;

/// <summary>What the hero can ride.</summary>
public enum PlayerVehicles { normal, Rocket, Boat, JetPack, SkyBoard, MotorBike, TimeSlow, SkateBoard, Stilts }
