namespace RoraVerorid.Bake;

/// <summary>A state-variable filter, which stays stable while its centre glides.</summary>
internal sealed class BandPass
{
    private double band;
    private double low;

    public double Filter(double input, double hertz, double sharpness)
    {
        var gain = Math.Tan(Math.PI * Math.Min(hertz / Pcm.Rate, 0.45));
        var output = (band + gain * (input - low)) / (1 + gain * (gain + 1 / sharpness));
        band = 2 * output - band;
        low += 2 * gain * output;
        return output / sharpness;
    }
}
