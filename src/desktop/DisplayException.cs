using SDL;

namespace Pellivane.Desktop;

/// <summary>The system would not give us a window, or something to draw with.</summary>
public sealed class DisplayException(string problem) : Exception($"{problem} ({SDL3.SDL_GetError()})");
