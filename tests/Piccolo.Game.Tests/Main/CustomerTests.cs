/*
 * Exercises a customer built from its template on the counter's canvas. A random draw stores its
 * position in cc.index, and the sentence method then reads that position, so the picture has to be
 * drawn before its sentence. The pose tests go through the Animator and compare both its state and
 * the sprite on the Body child.
 */
using Piccolo.Engine;
using Piccolo.Game.Content.Templates;
using Piccolo.Game.Scenes.Main;

namespace Piccolo.Game.Tests.Main;

/// <summary>The customers' reactions: which picture, which sentence, which pose.</summary>
[Collection(Piccolo.Game.Tests.GameStaticsCollection.Name)]
public sealed class CustomerTests
{
    /// <summary>
    /// Adds a further customer under the canvas and steps once so that its components have started
    /// before a test uses them.
    /// </summary>
    private static CharController Customer(GameHost host, string id)
    {
        host.MakeCurrent();
        var go = GameObject.Instantiate(TemplateBook.Get(id), GameObject.Find("Canvas")!.Transform);
        host.Step();
        return go.GetComponent<CharController>()!;
    }

    [Fact]
    public void Three_pictures_draw_the_last_about_once_in_24_and_the_sentence_always_matches()
    {
        // A fixed seed makes the 24,000 draws the same on every run.
        using var host = MainHost.Start(seed: 3);
        var cc = Customer(host, "char_rosa");
        var counts = new int[3];
        for (var i = 0; i < 24000; i++)
        {
            var picture = cc.randomFromUnHappyList();
            var sentence = cc.FromUnHappyTxt();
            Assert.Same(cc.reactionsUnhappy[cc.index], picture);
            Assert.Same(cc.reactionsUnhappytxt[cc.index], sentence);
            counts[cc.index]++;
        }
        // Out of 24,000 draws the ranges centre on 1,000, 10,000 and 13,000, which are shares of
        // 1/24, 10/24 and 13/24 for the third, first and second picture.
        Assert.InRange(counts[2], 800, 1200);
        Assert.InRange(counts[0], 9500, 10500);
        Assert.InRange(counts[1], 12500, 13500);
    }

    [Fact]
    public void With_one_picture_it_is_always_the_first()
    {
        using var host = MainHost.Start();
        var cc = Customer(host, "char_leo");
        // Takes out the second and third picture but leaves the sentences alone, so the index must
        // follow the number of pictures. Fifty draws then have to stay at 0.
        cc.reactionsHappy.RemoveRange(1, 2);
        for (var i = 0; i < 50; i++)
        {
            cc.randomFromHappyList();
            Assert.Equal(0, cc.index);
            Assert.Equal(cc.reactionsHappytxt[0], cc.FromHappyListTxt());
        }
    }

    [Theory]
    [InlineData("char_mia")]
    [InlineData("char_leo")]
    [InlineData("char_rosa")]
    [InlineData("char_sam")]
    public void Every_customer_waits_then_shows_a_happy_or_a_sad_pose(string id)
    {
        using var host = MainHost.Start();
        var cc = Customer(host, id);
        Assert.True(cc.reactionsHappy.Count >= 3 && cc.reactionsUnhappy.Count >= 3);
        Assert.Equal(cc.reactionsHappy.Count, cc.reactionsHappytxt.Count);
        Assert.Equal(cc.reactionsUnhappy.Count, cc.reactionsUnhappytxt.Count);
        // Seven distinct names are three happy and three unhappy pictures plus the sprite the body
        // wears while waiting, so no picture is used twice.
        Assert.Equal(7, cc.reactionsHappy.Concat(cc.reactionsUnhappy).Select(s => s.Name).Append(Body(cc).Sprite!.Name).Distinct().Count());

        var animator = cc.GetComponent<Animator>()!;
        Assert.Equal("Idle", animator.CurrentState);
        cc.HappyReaction();
        // The reaction call does not have to change the state at once; 0.2 s gives the animator
        // time to reach the new pose.
        host.StepSeconds(0.2f);
        Assert.Equal("Happy", animator.CurrentState);
        Assert.Contains("happy", Body(cc).Sprite!.Name);
        cc.UnhappyReaction();
        host.StepSeconds(0.2f);
        Assert.Equal("Sad", animator.CurrentState);
        Assert.Contains("unhappy", Body(cc).Sprite!.Name);
    }

    private static Image Body(CharController cc) => cc.Transform.Find("Body")!.GameObject.GetComponent<Image>()!;
}
