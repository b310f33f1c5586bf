using Piccolo.Engine;

namespace Piccolo.Game.OneTap;

/// <summary>
/// Press and hold here (one-tap play): the script the scene gives takes the pointer from the
/// next frame and works the tool while the finger stays down. Put on objects only when
/// one-tap play is on, so the game's own gestures are untouched otherwise.
/// </summary>
public sealed class OneTapHold : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Makes the script for this press, or null when a hold means nothing now.</summary>
    public Func<FingerScript?>? Script { get; set; }

    public void OnPointerDown(PointerEventData e)
    {
        if (!Input.Guided && Script?.Invoke() is { } script)
        {
            script.Start();
        }
    }

    public void OnPointerUp(PointerEventData e)
    {
    }
}
