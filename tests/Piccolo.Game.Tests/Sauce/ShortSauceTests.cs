/*
 * Keeps the shipped content within limits: a total of knife strokes for the sauce, and a pouring
 * time for each sauce and dough ingredient. The numbers are worked out from templates and animator
 * states, without playing the scenes through.
 */
using Piccolo.Engine;
using Piccolo.Game.Scenes.Sauce;
using Piccolo.Game.Tests.DoughScene;

namespace Piccolo.Game.Tests.SauceScene;

/// <summary>The chores of the shipped content are short enough for small hands.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class ShortSauceTests
{
    [Fact]
    public void The_shipped_sauce_asks_at_most_six_knife_strokes_and_pours_in_at_most_three_seconds_each()
    {
        var s = SauceHost.Open();
        var strokes = 0;
        foreach (var slot in s.Controller.ingridientsOnTable)
        {
            var ing = slot.GetComponent<Scenes.Bowl.IngridientDragController>()!.ingridient!;
            if (ing.intCuttingTimes > 0 && ing.templateIfForCut is { } template)
            {
                // The first object stands; the later ones lie on their side where there is such a template.
                var side = ing.cutHorizontal ? ing.templateIfForCutHorizontal ?? template : template;
                // Two objects of two lines each make 2 + 1 * 2 = 4 strokes.
                strokes += Lines(template) + ((ing.intCuttingTimes - 1) * Lines(side));
            }
            AssertPoursQuickly(slot);
        }
        // The lower bound of 1 fails the test if no slot was counted at all.
        Assert.InRange(strokes, 1, 6);
        Assert.Empty(s.Host.Exceptions);
    }

    [Fact]
    public void Every_dough_ingredient_pours_in_at_most_three_seconds()
    {
        var d = DoughHost.Open();
        d.Choose("Classic");
        foreach (var slot in d.Controller.ingridientsOnTable.Where(x => x.GetComponent<Animator>()?.Controller is not null))
        {
            AssertPoursQuickly(slot);
        }
    }

    private static int Lines(Template template)
    {
        // The lines are counted on a built copy, which is destroyed again so that it does not stay
        // in the open scene.
        var copy = GameObject.Instantiate(template);
        var n = copy.GetComponent<ObjForCutting>()!.points.Count;
        GameObject.Destroy(copy);
        return n;
    }

    private static void AssertPoursQuickly(GameObject slot)
    {
        // A slot without an animator controller has no pour to time and passes.
        if (slot.GetComponent<Animator>()?.Controller is not { } controller)
        {
            return;
        }
        foreach (var state in controller.States.Values.Where(v => v.Clip is not null))
        {
            // Speed shortens the clip: 4.5 seconds at speed 1.5 take 3. The small margin absorbs
            // float rounding.
            Assert.True(state.Clip!.Length / state.Speed <= 3f + 1e-4f, $"{slot.Name} pours for {state.Clip.Length / state.Speed} s in \"{state.Name}\"");
        }
    }
}
