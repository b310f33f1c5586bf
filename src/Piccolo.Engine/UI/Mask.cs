namespace Piccolo.Engine;

/// <summary>Clips the object's descendants to the alpha of its image (or its rectangle without one).</summary>
public sealed class Mask : Behaviour
{
    /// <summary>Whether the mask's own image is drawn too.</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
