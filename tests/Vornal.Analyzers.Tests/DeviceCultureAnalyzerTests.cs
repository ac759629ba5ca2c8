/*
 * Checks which expressions DeviceCultureAnalyzer reports in small pieces of C#. Each row gives one
 * statement, which Findings sets into a fixed source text, compiles in memory and runs the
 * analyzer over. What comes back is turned into strings of rule ID and reported source text, in
 * source order, and compared with the row's list. VN0001 stands for text that the culture may
 * change, and VN0002 for strings put in order without a stated comparer.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Vornal.Analyzers.Tests;

/// <summary>
/// Each line is a statement over a few values of each kind; the rules must find in it exactly what is written or
/// ordered by the device's culture.
/// </summary>
public class DeviceCultureAnalyzerTests
{
    /// <summary>
    /// A row with no strings after its statement expects no finding. Constants show how fine the
    /// rule is: -5 is reported for its sign, while 7, 3 and the choice between 1 and 0 are not, and
    /// an object cast from a constant counts as that constant. A join is reported as the whole
    /// call, but a Concat only by the argument at fault.
    /// </summary>
    [Theory]
    // Numbers and dates in an interpolation or a sum of strings, with no culture given.
    [InlineData("text = $\"{count}/{most}\";", "VN0001 count", "VN0001 most")]
    [InlineData("text = $\"{share:0.0}%\";", "VN0001 share")]
    [InlineData("text = $\"{day:yyyy-MM-dd}\";", "VN0001 day")]
    [InlineData("text = \"Lv\" + count;", "VN0001 count")]
    [InlineData("text = \"x\" + -5;", "VN0001 -5")]
    [InlineData("text += share;", "VN0001 share")]
    [InlineData("text = $\"{maybe}\";", "VN0001 maybe")]
    [InlineData("builder.Append($\"{count};\");", "VN0001 count")]
    [InlineData("text = string.Join(\",\", counts);", "VN0001 string.Join(\",\", counts)")]
    [InlineData("text = string.Concat(name, count);", "VN0001 count")]
    // What may hold a number: an object, and a type parameter.
    [InlineData("text = $\"{boxed}\" + boxed.ToString();", "VN0001 boxed", "VN0001 boxed.ToString()")]
    [InlineData("text = \"at \" + held;", "VN0001 held")]
    [InlineData("text = $\"{(object)\"\"}{(object)'x'}\" + (object)7;")]
    // What is written in a named culture, or reads alike in all.
    [InlineData("text = string.Create(CultureInfo.InvariantCulture, $\"{count}/{share}\");")]
    [InlineData("text = FormattableString.Invariant($\"{count}\");")]
    [InlineData("builder.Append(CultureInfo.InvariantCulture, $\"{count};\");")]
    [InlineData("text = \"Lv\" + count.ToString(CultureInfo.InvariantCulture);")]
    [InlineData("text = $\"{name}:{kind}:{letter}:{id:N}:{flag}:{took}\";")]
    [InlineData("text = $\"page{7}\" + 3 + (flag ? 1 : 0);")]
    [InlineData("text = string.Join(\",\", names) + string.Join(',', letters);")]
    // Strings ordered by the default comparer, and what orders by a given one or orders no strings.
    [InlineData("names.Sort();", "VN0002 names.Sort()")]
    [InlineData("_ = names.OrderBy(each => each);", "VN0002 names.OrderBy(each => each)")]
    [InlineData("_ = names.Order();", "VN0002 names.Order()")]
    [InlineData("_ = new SortedSet<string>(names);", "VN0002 new SortedSet<string>(names)")]
    [InlineData("Array.Sort(words);", "VN0002 Array.Sort(words)")]
    [InlineData("names.Sort(StringComparer.Ordinal);")]
    [InlineData("_ = names.OrderBy(each => each, StringComparer.Ordinal).ThenBy(each => each.Length);")]
    [InlineData("_ = counts.Order(); Array.Sort(numbers);")]
    [InlineData("_ = new SortedDictionary<string, int>(StringComparer.Ordinal);")]
    public void Finds_what_the_device_culture_writes_or_orders(string statement, params string[] expected)
    {
        // The whole list is compared, so a missing finding, an extra one or a wrong span fails the
        // row.
        Assert.Equal(expected, Findings(statement));
    }

    static string[] Findings(string statement)
    {
        // With two dollar signs only the doubled braces insert the statement, and single ones stay
        // C# code. The parameters are the names that rows may use; THeld has no constraint, so it
        // may be a number. Named holds an enum constraint and must give no finding, or else it
        // would add one to every row.
        var source = $$"""
            using System;
            using System.Collections.Generic;
            using System.Globalization;
            using System.Linq;
            using System.Text;

            enum Kind { Castle }

            static class Sample
            {
                static void Run<THeld>(
                    string text, string name, int count, int most, double share, DateTime day, int? maybe, Kind kind,
                    char letter, Guid id, bool flag, TimeSpan took, StringBuilder builder, List<int> counts,
                    List<string> names, char[] letters, string[] words, int[] numbers, object boxed, THeld held)
                {
                    {{statement}}
                    _ = text;
                }

                static string Named<T>(T value) where T : Enum => "of " + value + value.ToString();
            }
            """;
        var tree = CSharpSyntaxTree.ParseText(source);
        // The runtime lists the paths of its own assemblies here, joined by the platform's path
        // separator, so the sample compiles against the framework that runs the tests.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(System.IO.Path.PathSeparator)
            .Select(file => MetadataReference.CreateFromFile(file));
        var compilation = CSharpCompilation.Create(
            "Sample",
            [tree],
            references,
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable
            )
        );
        // A statement that does not compile could yield no findings and so pass a row that expects
        // none. Warnings are let through.
        Assert.Empty(compilation.GetDiagnostics().Where(each => each.Severity == DiagnosticSeverity.Error));
        var found = compilation
            .WithAnalyzers(ImmutableArray.Create<DiagnosticAnalyzer>(new DeviceCultureAnalyzer()))
            .GetAnalyzerDiagnosticsAsync()
            .Result;
        // Diagnostics come in no promised order, so they are sorted by position before the text
        // under each span is cut out.
        return
        [
            .. found
                .OrderBy(each => each.Location.SourceSpan.Start)
                .Select(each => $"{each.Id} {tree.GetText().ToString(each.Location.SourceSpan)}"),
        ];
    }
}
