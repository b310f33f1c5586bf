using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Baking;

/// <summary>A heater's glow breathes a little while it is lit, so the oven looks hot.</summary>
public class Shimmer : Behaviour
{
    public float low = 0.7f;
    public float perSecond = 0.9f;
    // A double: a float summing frame times stops moving after some days on one screen.
    private double _time;

    protected override void Update()
    {
        if (GetComponent<Image>() is not { Enabled: true } img)
        {
            _time = 0;
            return;
        }
        _time += Time.DeltaTime;
        var k = 0.5f + (0.5f * (float)Math.Cos(_time * perSecond * Math.PI * 2));
        img.Color = img.Color.WithAlpha(low + ((1f - low) * k));
    }
}
