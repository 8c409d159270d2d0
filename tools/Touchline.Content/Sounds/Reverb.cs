/*
 * Turns a stream of samples into its echo, one sample per call. The delay lines, filters and
 * position carry over between calls, so each channel needs its own instance, fed in order. Next
 * returns only the echo, without the input.
 */
namespace Touchline.Content;

/// <summary>One channel of a room: eight damped delay lines, each of which feeds all the others.</summary>
internal sealed class Reverb
{
    private const double DampingHertz = 4200;

    private static readonly double[] DelaySeconds = [0.0297, 0.0371, 0.0439, 0.0533, 0.0617, 0.0739, 0.0893, 0.1069];

    private readonly float[][] _lines;
    private readonly float[] _feedback;
    private readonly float[] _damped = new float[DelaySeconds.Length];
    private readonly float _damping;
    private int _position;

    /// <summary>Stretch lengthens the delays, so that left and right get different echoes.</summary>
    public Reverb(int rate, double decaySeconds, double stretch)
    {
        _lines = [.. DelaySeconds.Select(delay => new float[(int)(delay * stretch * rate)])];
        // A longer line loses more per pass, so all fall to a thousandth in the same time: for 2.1
        // seconds, 0.907 for the shortest and 0.704 for the longest, unstretched.
        _feedback = [.. DelaySeconds.Select(delay => (float)Math.Pow(0.001, delay * stretch / decaySeconds))];
        _damping = (float)(1 - Math.Exp(-Math.Tau * DampingHertz / rate));
    }

    public float Next(float input)
    {
        float sum = 0, output = 0;
        for (var i = 0; i < _lines.Length; i++)
        {
            _damped[i] += (_lines[i][_position % _lines[i].Length] * _feedback[i] - _damped[i]) * _damping;
            sum += _damped[i];
            output += i % 2 == 0 ? _damped[i] : -_damped[i];
        }

        // A second loop is needed because the sum must cover all lines first. Each write replaces
        // the oldest sample, just read above.
        for (var i = 0; i < _lines.Length; i++)
            _lines[i][_position % _lines[i].Length] = input + _damped[i] - sum * 2 / _lines.Length;

        _position++;
        return output * 0.3f;
    }
}
