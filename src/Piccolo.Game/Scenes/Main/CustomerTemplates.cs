using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Templates;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// The four customers. Each is a half-body figure standing on the counter (pivot at the bottom
/// centre) whose child 0 marks where it stops when it comes in and whose child "Body" shows the
/// picture, with its reaction pictures and sentences and a happy or sad pose.
/// </summary>
[TemplateRegistrar]
public static class CustomerTemplates
{
    /// <summary>How far a customer walks in from where it is placed (canvas units, to the right).</summary>
    public const float WalkIn = 560f;

    public static readonly IReadOnlyList<(string Id, string Key, string Name)> All =
    [
        ("char_mia", "mia", "Mia"),
        ("char_leo", "leo", "Leo"),
        ("char_rosa", "rosa", "Nonna Rosa"),
        ("char_sam", "sam", "Sam"),
    ];

    internal static void Register()
    {
        foreach (var (id, key, name) in All)
        {
            TemplateBook.Register(id, () => Build(key, name));
        }
    }

    public static GameObject Build(string key, string name)
    {
        var root = new GameObject(name);
        root.Transform.Size = new Vector2(420, 560);
        root.Transform.Pivot = new Vector2(0.5f, 0f);

        Ui.Node(root.Transform, "InScene", WalkIn, 0, 10, 10);

        var idle = ArtBook.Get(ArtIds.Character(key, "idle"));
        var body = Ui.Image(root.Transform, "Body", idle, 0, 0, 420, 560);
        body.Transform.Pivot = new Vector2(0.5f, 0f);
        body.PreserveAspect = true;

        var cc = root.AddComponent<CharController>();
        var (happy, unhappy) = CustomerLines.ByKey[key];
        for (var i = 1; i <= 3; i++)
        {
            cc.reactionsHappy.Add(ArtBook.Get(ArtIds.Character(key, $"happy_{i}")));
            cc.reactionsUnhappy.Add(ArtBook.Get(ArtIds.Character(key, $"unhappy_{i}")));
        }
        cc.reactionsHappytxt.AddRange(happy);
        cc.reactionsUnhappytxt.AddRange(unhappy);

        var mover = root.AddComponent<OnMainSceneScriptForMoveObjects>();
        mover.character_or_order = true;

        var animator = root.AddComponent<Animator>();
        animator.Controller = MainAnimations.Customer(
            idle, ArtBook.Get(ArtIds.Character(key, "happy_1")), ArtBook.Get(ArtIds.Character(key, "unhappy_1")));
        return root;
    }
}
