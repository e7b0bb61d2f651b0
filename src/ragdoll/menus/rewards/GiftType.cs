namespace Yaskurra;

/// <summary>What a prize is made of; a vane is the flyer booster.</summary>
public enum GiftType { coin, magnet, x2, vane }
