using Piccolo.Engine;

namespace Piccolo.Game.Shell;

/// <summary>
/// A menu panel or pop-up. Whether it is open lives in its animator's "IsOpen" flag, so the
/// panel's own animations decide how it comes and goes.
/// </summary>
public class Menu : Behaviour
{
    public const string IsOpenFlag = "IsOpen";

    public Animator? _animtor;

    /// <summary>Open while the animator's "IsOpen" is set.</summary>
    public bool IsOpen
    {
        get => _animtor?.GetBool(IsOpenFlag) ?? false;
        set => _animtor?.SetBool(IsOpenFlag, value);
    }

    protected override void Awake()
    {
        _animtor = GetComponent<Animator>();
        // A panel always covers its parent, whatever size it was authored at.
        Ui.Fill(Transform);
    }

    /// <summary>Hides the panel; its close animation can call this at the end.</summary>
    public void ResetObject() => GameObject.SetActive(false);

    public void DisableObject(string gameObjectName)
    {
        var go = GameObject.Find(gameObjectName);
        if (go is not null && go.ActiveSelf)
        {
            go.SetActive(false);
        }
    }
}
