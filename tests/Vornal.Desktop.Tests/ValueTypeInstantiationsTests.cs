/*
 * Hands ValueTypeInstantiations.ReachedFrom a method that uses generic code with both a struct and
 * a string, and checks that only the struct's instantiations come back, including those reached
 * through further calls.
 */
using System.Reflection;
using Xunit;

namespace Vornal.Desktop.Tests;

public sealed class ValueTypeInstantiationsTests
{
    struct Cell
    {
        public int Row;
    }

    /// <summary>
    /// A generic class from outside the framework, so that the search is tried on the tests' own
    /// code as well as on List.
    /// </summary>
    sealed class Box<T>
    {
        public T? Held;

        public void Hold(T value) => Held = value;
    }

    /// <summary>
    /// Passed to the search as a MethodInfo and not called here. What its body mentions is what the
    /// assertions look for, so a line removed from it takes a finding away.
    /// </summary>
    static int FillsCollections()
    {
        var cells = new List<Cell> { new() { Row = 1 } };
        var names = new List<string> { "north" };
        new Box<Cell>().Hold(cells[0]);
        new Box<string>().Hold(names[0]);
        return Array.Empty<Cell>().Length + cells.Count + names.Count;
    }

    [Fact]
    public void Finds_what_value_types_fill_in_and_what_that_calls_and_leaves_shared_code_out()
    {
        // The method is private and static, and GetMethod returns null unless both flags are
        // given.
        var found = ValueTypeInstantiations
            .ReachedFrom([
                typeof(ValueTypeInstantiationsTests).GetMethod(
                    nameof(FillsCollections),
                    BindingFlags.NonPublic | BindingFlags.Static
                )!,
            ])
            .Select(method => (method.DeclaringType, method.Name))
            .ToList();

        Assert.Contains((typeof(List<Cell>), "Add"), found);
        // Called from Add once the list is full: a call further down.
        Assert.Contains((typeof(List<Cell>), "AddWithResize"), found);
        Assert.Contains((typeof(Box<Cell>), "Hold"), found);
        Assert.Contains((typeof(Array), "Empty"), found);
        // Reference types share one copy, compiled ahead.
        Assert.DoesNotContain(found, method => method.DeclaringType == typeof(List<string>));
        Assert.DoesNotContain(found, method => method.DeclaringType == typeof(Box<string>));
    }
}
