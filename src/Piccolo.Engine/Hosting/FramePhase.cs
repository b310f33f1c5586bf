namespace Piccolo.Engine;

/// <summary>Where the host is in the frame.</summary>
public enum FramePhase
{
    Idle,
    Input,
    Fixed,
    Events,
    Update,
    Routines,
    Animation,
    Draw,
    EndOfFrame,
    Commit,
}
