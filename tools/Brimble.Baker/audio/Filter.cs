/*
 * Keeps its state between calls, so each sound needs its own instance and must pass its samples in
 * order.
 */
namespace Brimble.Baker;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
sealed class Filter
{
    double first, second, tunedTo, slope;

    public (double low, double band, double high) pass(double sample, double hertz, double q)
    {
        // The tangent is worked out again only when the frequency moves.
        if (hertz != tunedTo)
            (tunedTo, slope) = (hertz, Math.Tan(Math.PI * hertz / Wave.RATE));

        var high = (sample - (1 / q + slope) * first - second) / (1 + slope * (slope + 1 / q));
        var band = slope * high + first;
        var low = slope * band + second;
        first = slope * high + band;
        second = slope * band + low;
        // Dividing by q holds the band's peak at 1, however narrow it is.
        return (low, band / q, high);
    }
}
