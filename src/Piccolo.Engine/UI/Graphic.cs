namespace Piccolo.Engine;

/// <summary>Something drawn: it adds quads to the frame's draw list and can be hit by the pointer.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit it (and so reach handlers up the hierarchy).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A tint laid over <see cref="Color"/> by controls (pressed, disabled), kept apart from it.</summary>
    public Color StateTint { get; set; } = Color.White;

    internal Color DrawColor => Color * StateTint;

    /// <summary>Adds this graphic's quads.</summary>
    internal abstract void Emit(DrawBuilder builder);

    /// <summary>Whether the graphic shows anything that could be hit.</summary>
    internal virtual bool HasContent => true;
}
