namespace Piccolo.Engine.Raylib;

/// <summary>The desktop window could not be opened (no display, no OpenGL).</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
