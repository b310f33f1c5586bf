namespace Piccolo.Engine;

/// <summary>A scene name or build index that the build list does not hold.</summary>
public sealed class SceneNotFoundException(string message) : Exception(message);
