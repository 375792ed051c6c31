/*
 * Turns points into samples with running distances, which At searches so that equal steps of
 * progress cover equal lengths.
 */
namespace Quillmoot.Engine.Tweens;

/// <summary>A line through points, straight or as a Catmull-Rom spline, measured along its length.</summary>
internal sealed class PathCurve
{
    private const int SamplesPerBend = 12;

    private readonly List<Vector2> _samples = [];
    private readonly List<float> _distances = [];

    public PathCurve(Vector2[] points, bool closed, bool curved)
    {
        // Neighbours past the ends wrap round on a closed path and repeat the end point on an open
        // one.
        Vector2 Point(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];

        var steps = curved ? SamplesPerBend : 1;
        // At least one stretch is sampled, so even a single point gives At two samples to work
        // between.
        for (var i = 0; i <= Math.Max(1, closed ? points.Length : points.Length - 1) * steps; i++)
        {
            // On a straight path steps is 1, so t stays 0 and each sample is the point itself.
            var (stretch, t) = (i / steps, i % steps / (float)steps);
            var (a, b, c, d) = (Point(stretch - 1), Point(stretch), Point(stretch + 1), Point(stretch + 2));
            var sample = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            _distances.Add(i == 0 ? 0 : _distances[^1] + Vector2.Distance(_samples[^1], sample));
            _samples.Add(sample);
        }
    }

    public (Vector2 Point, Vector2 Direction) At(float progress)
    {
        var distance = Math.Clamp(progress, 0, 1) * _distances[^1];
        var found = _distances.BinarySearch(distance);
        // A missed search gives the complement of the next larger index; the clamp keeps a sample
        // before it, even at distance 0.
        var next = Math.Clamp(found < 0 ? ~found : found, 1, _samples.Count - 1);
        var direction = (_samples[next] - _samples[next - 1]).Normalized();
        return (_samples[next - 1] + direction * (distance - _distances[next - 1]), direction);
    }
}
