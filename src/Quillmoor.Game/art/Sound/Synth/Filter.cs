namespace Quillmoor.Game;

/// <summary>A resonant two-pole filter that stays stable while its frequency is swept.</summary>
public struct Filter
{
    float first;
    float second;
    float slope;
    float damping;
    float scale;

    public Filter(float hertz, float resonance = 0.7f) => Tune(hertz, resonance);

    public float Low { get; private set; }
    public float Band { get; private set; }
    public float High { get; private set; }

    public void Tune(float hertz, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(hertz, 18000) / AudioClip.Rate);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public void Feed(float sample)
    {
        // The tiny offset keeps a dying tail out of the processor's slow denormal range.
        float band = scale * (first + slope * (sample + 1e-12f - second));
        Low = second + slope * band;
        first = 2 * band - first;
        second = 2 * Low - second;
        Band = band * damping;
        High = sample - Band - Low;
    }
}
