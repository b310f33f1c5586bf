namespace Piccolo.Game.Scenes.Bowl;

/// <summary>
/// Progress bars fill in fixed steps. Adding 0.002 to a float 500 times lands just short of 1,
/// so the sum is kept on the thousandths: 500 steps of 0.002 (or 200 of 0.005) fill it exactly.
/// </summary>
public static class ProgressStep
{
    public static float Add(float value, float step) => MathF.Round((value + step) * 1000f) / 1000f;
}
