namespace Vornal.Benchmarks;

/// <summary>Measures figures that have budgets. Each class that implements this is found, and run in a fresh process.</summary>
interface IBenchmark
{
    IEnumerable<Figure> Measure();
}
