namespace Piccolo.Game.Core;

/// <summary>
/// Which of the pizza's single parts the child has made since the order was taken. The pizza
/// record keeps the last order's dough, shape, sauce and degree until a step writes them again,
/// so the order ticket asks this as well as the record.
/// </summary>
public sealed class OrderProgress
{
    public bool dough;
    public bool shape;
    public bool sauce;
    public bool baked;

    public void Clear() => (dough, shape, sauce, baked) = (false, false, false, false);
}
