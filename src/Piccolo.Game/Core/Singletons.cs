using Piccolo.Engine;

namespace Piccolo.Game.Core;

/// <summary>
/// Base of components that exist once per type for the whole run. The first one made (or the
/// one found) stays across scene loads; later copies are destroyed. Once the application is
/// quitting, <see cref="GetInstance"/> answers null so nothing new is made during shutdown.
/// Subclasses that override Awake or OnApplicationQuit call the base.
/// </summary>
public abstract class Singletons<T> : Behaviour
    where T : Singletons<T>, new()
{
    public static T? instance;
    public static bool m_applicationIsQuitting;

    static Singletons()
    {
        GameStatics.Add(() =>
        {
            instance = null;
            m_applicationIsQuitting = false;
        });
    }

    public static T? GetInstance()
    {
        if (m_applicationIsQuitting)
        {
            return null;
        }
        if (!instance.IsAlive())
        {
            instance = GameObject.FindObjectOfType<T>();
        }
        if (!instance.IsAlive())
        {
            // Its Awake runs at once and takes the instance slot.
            var made = new GameObject(typeof(T).Name).AddComponent<T>();
            if (!instance.IsAlive())
            {
                instance = made;
            }
        }
        return instance;
    }

    protected override void Awake()
    {
        if (!instance.IsAlive())
        {
            instance = (T)this;
            GameObject.DontDestroyOnLoad(GameObject);
        }
        else if (instance != this)
        {
            GameObject.Destroy(GameObject);
        }
        else
        {
            GameObject.DontDestroyOnLoad(GameObject);
        }
    }

    protected override void OnApplicationQuit() => m_applicationIsQuitting = true;
}
