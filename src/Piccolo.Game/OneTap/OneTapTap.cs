using Piccolo.Engine;

namespace Piccolo.Game.OneTap;

/// <summary>
/// A tap here (one-tap play): the script the scene gives plays the gesture the tap stands for.
/// Put on objects only when one-tap play is on.
/// </summary>
public sealed class OneTapTap : Behaviour, IPointerClickHandler
{
    /// <summary>Makes the script for this tap, or null when a tap means nothing now.</summary>
    public Func<FingerScript?>? Script { get; set; }

    public void OnPointerClick(PointerEventData e)
    {
        if (!Input.Guided && Script?.Invoke() is { } script)
        {
            script.Start();
        }
    }
}
