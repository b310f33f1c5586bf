using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>
/// On the cutting board: a finger swiped across the food, not holding the knife, that cut
/// nothing is a failed try, and the knife is nudged at once. It only watches the pointer (it
/// handles no events), so whatever the board does with such a swipe stays as it is.
/// </summary>
public sealed class SwipeOverFood : Behaviour
{
    /// <summary>World units the finger must travel for a swipe (a tap on the food is no try).</summary>
    public const float SwipeLength = 0.3f;

    public Knife? knife;

    private bool _watching;
    private bool _crossed;
    private Vector2 _from;
    private int _cutsBefore;
    private GameObject? _food;
    private readonly List<Graphic> _foodParts = [];

    protected override void Update()
    {
        if (knife is null || !knife.IsAlive() || GetComponent<ObjForCutting>() is not { } holder)
        {
            return;
        }
        var at = Input.PointerWorld;
        if (Input.PointerPressed)
        {
            _watching = knife.forCut.IsAlive() && !Over(knife.GameObject, at);
            _crossed = false;
            _from = at;
            _cutsBefore = holder.index;
            _food = knife.forCut;
            _foodParts.Clear();
            if (_watching)
            {
                // The food's pictures; the knife hangs from its line, and is not food.
                foreach (var g in _food!.GetComponentsInChildren<Graphic>())
                {
                    if (!Within(g.Transform, knife.Transform))
                    {
                        _foodParts.Add(g);
                    }
                }
            }
        }
        if (!_watching)
        {
            return;
        }
        foreach (var part in _foodParts)
        {
            _crossed |= part.Enabled && Over(part.GameObject, at);
        }
        if (Input.PointerReleased || !Input.PointerHeld)
        {
            _watching = false;
            if (_crossed && Vector2.Distance(_from, at) >= SwipeLength && holder.index == _cutsBefore && knife.forCut == _food)
            {
                Nudge.Failed();
            }
        }
    }

    private static bool Within(Transform t, Transform ancestor)
    {
        for (var p = t; p is not null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    private static bool Over(GameObject? go, Vector2 world) =>
        go.IsAlive() && go!.Transform.LocalRect.Contains(go.Transform.InverseTransformPoint(world));
}
