/*
 * Low, Band and High each run Step, which moves the two stored states on by one sample, so an
 * instance serves one signal and is asked once per sample. Tune must come first. It leaves the
 * states alone, so Wave can retune mid-note.
 */
namespace Brimvault.Workbench.Sounds.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
internal sealed class Filter
{
    private double _gain, _damping, _bandState, _lowState;

    public Filter Tune(double hertz, double sharpness = 0.707)
    {
        _gain = Math.Tan(Math.PI * hertz / Wave.Rate);
        _damping = 1 / sharpness;
        return this;
    }

    public double Low(double input) => Step(input).Low;

    /// <summary>
    /// The factor keeps the centre frequency at its own level, whatever the sharpness.
    /// </summary>
    public double Band(double input) => Step(input).Band * _damping;

    public double High(double input) => Step(input).High;

    private (double Low, double Band, double High) Step(double input)
    {
        var high = (input - (_damping + _gain) * _bandState - _lowState) / (1 + _gain * (_damping + _gain));
        var band = _bandState + _gain * high;
        var low = _lowState + _gain * band;
        _bandState = band + _gain * high;
        _lowState = low + _gain * band;
        return (low, band, high);
    }
}
