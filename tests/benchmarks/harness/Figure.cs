using System.Globalization;

namespace Vornal.Benchmarks;

/// <summary>A measured value and the most that it may be.</summary>
readonly record struct Figure(string Name, double Value, double Budget, string Unit = "")
{
    public bool IsMet => Value <= Budget;

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"  {(IsMet ? "ok" : "MISSED"), -7}{Name, -52}{Value, 10:0.###} {Unit, -6} budget {Budget} {Unit}"
        );
}
