/*
 * Samples the curve once in the constructor, storing each point with its distance from the start,
 * so that At needs only a binary search and a straight blend between neighbours.
 */
namespace Vornal.Engine;

/// <summary>A smooth curve through points, measured along its length. It closes smoothly if it ends where it began.</summary>
public sealed class Spline
{
    const int SamplesPerLeg = 16;

    readonly List<Vector3> samples = [];
    readonly List<float> distances = [];

    public Spline(IReadOnlyList<Vector3> points)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Count);
        var legs = points.Count - 1;
        var isClosed = legs > 1 && points[0] == points[legs];
        // Neighbours past an open end repeat the end point. On a closed path of three legs,
        // Point(-1) is point 2, skipping the repeated start.
        Vector3 Point(int i) => points[isClosed ? (i + legs) % legs : Math.Clamp(i, 0, legs)];

        Add(points[0]);
        for (var leg = 0; leg < legs; leg++)
        {
            // Starts at 1 because the previous leg, or the first Add, already stored this leg's
            // start.
            for (var step = 1f; step <= SamplesPerLeg; step++)
                Add(Between(Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2), step / SamplesPerLeg));
        }
    }

    public float Length => distances[^1];

    public Vector3 At(float distance)
    {
        var found = distances.BinarySearch(Math.Clamp(distance, 0, Length));
        if (found >= 0)
            return samples[found];
        // A miss lies strictly between two stored distances, so their difference is not zero.
        var next = ~found;
        var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(samples[next - 1], samples[next], share);
    }

    void Add(Vector3 sample)
    {
        // Must run before the sample is added, while samples[^1] is still the previous one.
        distances.Add(samples.Count == 0 ? 0 : Length + Vector3.Distance(samples[^1], sample));
        samples.Add(sample);
    }

    /// <summary>The Catmull-Rom curve from b to c.</summary>
    static Vector3 Between(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
