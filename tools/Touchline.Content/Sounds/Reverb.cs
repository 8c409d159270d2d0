namespace Touchline.Content;

/// <summary>One channel of a room: eight damped delay lines, each of which feeds all the others.</summary>
internal sealed class Reverb
{
    private const double DampingHertz = 4200;

    private static readonly double[] DelaySeconds = [0.0297, 0.0371, 0.0439, 0.0533, 0.0617, 0.0739, 0.0893, 0.1069];

    private readonly float[][] lines;
    private readonly float[] feedback;
    private readonly float[] damped = new float[DelaySeconds.Length];
    private readonly float damping;
    private int position;

    /// <summary>Stretch lengthens the delays, so that left and right get different echoes.</summary>
    public Reverb(int rate, double decaySeconds, double stretch)
    {
        lines = [.. DelaySeconds.Select(delay => new float[(int)(delay * stretch * rate)])];
        feedback = [.. DelaySeconds.Select(delay => (float)Math.Pow(0.001, delay * stretch / decaySeconds))];
        damping = (float)(1 - Math.Exp(-Math.Tau * DampingHertz / rate));
    }

    public float Next(float input)
    {
        float sum = 0, output = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            damped[i] += (lines[i][position % lines[i].Length] * feedback[i] - damped[i]) * damping;
            sum += damped[i];
            output += i % 2 == 0 ? damped[i] : -damped[i];
        }

        for (var i = 0; i < lines.Length; i++)
        {
            lines[i][position % lines[i].Length] = input + damped[i] - sum * 2 / lines.Length;
        }

        position++;
        return output * 0.3f;
    }
}
