using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// A customer's reactions: the happy and sad pictures with a sentence for each, and the
/// "happy" pose of its animation. The picture draw leans towards the first pictures.
/// </summary>
public class CharController : Behaviour
{
    public Animator? animator;
    public List<Sprite> reactionsHappy = [];
    public List<Sprite> reactionsUnhappy = [];
    public List<string> reactionsHappytxt = [];
    public List<string> reactionsUnhappytxt = [];
    public int index;

    protected override void Start() => animator = GetComponent<Animator>();

    public void HappyReaction() => Mood(true);

    public void UnhappyReaction() => Mood(false);

    public Sprite randomFromHappyList() => Draw(reactionsHappy);

    public Sprite randomFromUnHappyList() => Draw(reactionsUnhappy);

    public string FromHappyListTxt() => reactionsHappytxt[index];

    public string FromUnHappyTxt() => reactionsUnhappytxt[index];

    /// <summary>
    /// An index from 0 to 12n - 12 (exclusive); the large outcomes fold onto the lower indices, so
    /// with three pictures the chances are 10/24, 13/24 and 1/24.
    /// </summary>
    public static int DrawIndex(int n)
    {
        var r = Rand.Range(0, (12 * n) - 12);
        if (r > n - 1)
        {
            r /= 12;
        }
        return r;
    }

    private Sprite Draw(List<Sprite> pictures)
    {
        index = DrawIndex(pictures.Count);
        return pictures[index];
    }

    // The delivery scene may ask before this object's first frame, so the animator is looked up here too.
    private void Mood(bool happy)
    {
        animator ??= GetComponent<Animator>();
        animator?.SetBool("happy", happy);
        animator?.SetBool("reacted", true);
    }
}
