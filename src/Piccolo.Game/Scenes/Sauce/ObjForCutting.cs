using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>
/// An object to cut: its kind, its cut lines in cutting order and its three pieces. The cutting
/// panel's holder carries one too, whose <see cref="points"/> is the very list of the object now
/// on the board, so a line marked cut through the holder is the object's.
/// </summary>
public class ObjForCutting : Behaviour
{
    /// <summary>"Tomato" or "Garlic": which pieces move after the last cut.</summary>
    public string name = "";
    public List<Point> points = [];
    /// <summary>The current line (used on the holder).</summary>
    public int index;
    public Animator? part1;
    public Animator? part2;
    public Animator? part3;

    public const string PieceState = "action";

    public void part1Animation() => part1?.Play(PieceState);

    public void part2Animation() => part2?.Play(PieceState);

    public void part3Animation() => part3?.Play(PieceState);
}
