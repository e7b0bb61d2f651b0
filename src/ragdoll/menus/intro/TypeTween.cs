namespace Yaskurra;

/// <summary>How a menu item comes in.</summary>
public enum TypeTween { move, scale }
