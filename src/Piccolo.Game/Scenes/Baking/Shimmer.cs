using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Baking;

/// <summary>A heater's glow breathes a little while it is lit, so the oven looks hot.</summary>
public class Shimmer : Behaviour
{
    public float low = 0.7f;
    public float perSecond = 0.9f;
    private float _time;

    protected override void Update()
    {
        if (GetComponent<Image>() is not { Enabled: true } img)
        {
            _time = 0f;
            return;
        }
        _time += Time.DeltaTime;
        var k = 0.5f + (0.5f * MathF.Cos(_time * perSecond * MathF.PI * 2f));
        img.Color = img.Color.WithAlpha(low + ((1f - low) * k));
    }
}
