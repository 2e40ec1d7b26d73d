namespace Zimo.Sound.Synthesis;

internal sealed partial class Signal
{
    private const double FlatResonance = 0.707;

    public Signal LowPass(Curve hertz) => Filter(hertz, FlatResonance, (low, _, _) => low);

    public Signal HighPass(Curve hertz) => Filter(hertz, FlatResonance, (_, _, high) => high);

    /// <summary>Keeps a band that is narrower, and rings more, the higher the resonance.</summary>
    public Signal BandPass(Curve hertz, double resonance) => Filter(hertz, resonance, (_, band, _) => band / resonance);

    /// <summary>A state-variable filter, which stays stable however fast it is swept.</summary>
    private Signal Filter(Curve hertz, double resonance, Func<double, double, double, double> output)
    {
        double bandState = 0, lowState = 0;
        return Map((sample, time) =>
        {
            double step = Math.Tan(Math.PI * hertz[time] / Rate);
            double feedback = 1 / resonance + step;
            double high = (sample - feedback * bandState - lowState) / (1 + step * feedback);
            double band = step * high + bandState;
            double low = step * band + lowState;
            bandState = band + step * high;
            lowState = low + step * band;
            return output(low, band, high);
        });
    }
}
