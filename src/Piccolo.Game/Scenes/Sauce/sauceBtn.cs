using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>A marker component with no behaviour; nothing reads it.</summary>
public class sauceBtn : Behaviour
{
}
