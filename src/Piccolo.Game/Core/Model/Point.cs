using Piccolo.Engine;

namespace Piccolo.Game.Core;

/// <summary>A cutting line on a piece lying on the cutting board.</summary>
public class Point
{
    public GameObject? p1;
    public GameObject? p2;
    public bool cutted;
}
