using System.Collections;
using System.IO;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Vornal.Game.Tests;

public class ArchitectureTests
{
    [Theory]
    [InlineData(typeof(Runtime), "")]
    [InlineData(typeof(Label), "Vornal.Engine")]
    [InlineData(typeof(PB.Codec), "")]
    [InlineData(typeof(Main), "Vornal.Engine Vornal.Protocol Vornal.Widgets")]
    [InlineData(typeof(LocalServer.ServerHost), "Vornal.Protocol")]
    public void References_go_one_way(Type member, string expected)
    {
        var names = member.Assembly.GetReferencedAssemblies().Select(reference => reference.FullName.Split(',')[0]);

        Assert.Equal(
            expected,
            string.Join(
                ' ',
                names
                    .Where(name =>
                        name.StartsWith("Vornal", StringComparison.Ordinal)
                        || name.StartsWith("Raylib", StringComparison.Ordinal)
                    )
                    .Order()
            )
        );
    }

    /// <summary>Such state would leak from one journey into another. It belongs in a singleton or a PerRun.</summary>
    [Theory]
    [InlineData(typeof(Main))]
    [InlineData(typeof(LocalServer.ServerHost))]
    public void No_state_is_static(Type member)
    {
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var fields = member
            .Assembly.GetTypes()
            .Where(type => !type.ToString().Contains('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && field.FieldType != typeof(PatchSlot));

        Assert.Empty(
            fields
                .Where(field => !field.IsInitOnly || IsMutable(field.FieldType))
                .Select(field => $"{field.DeclaringType}.{field.Name}")
        );
    }

    /// <summary>
    /// What every feature stands on names none of them, and reaches one only through a hook that the feature installs.
    /// The facade and the start-up object put the game together, and name what they register and start.
    /// </summary>
    [Fact]
    public void The_foundation_names_no_feature()
    {
        string[] foundation = ["framework/", "ui/", "assets/", "tables/", "net/socket/"];
        string[] assembly = ["framework/app/AppFacade", "framework/app/Main.cs"];
        var root = Path.Combine(Repository.Root, "src", "Vornal.Game");
        var files = Directory
            .GetFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(path => (Path: Path.GetRelativePath(root, path).Replace('\\', '/'), Code: Code(path)))
            .Select(file => (file.Path, file.Code, IsFoundation: foundation.Any(file.Path.StartsWith)))
            .ToList();
        // A type named with its namespace is named all the same.
        var namespaces = files
            .SelectMany(file =>
                Regex.Matches(file.Code, @"\bnamespace\s+([\w.]+)").Select(match => match.Groups[1].Value)
            )
            .Distinct()
            .OrderByDescending(name => name.Length);
        var qualified = new Regex($@"\b(?:{string.Join('|', namespaces.Select(Regex.Escape))})\.");
        var below = files
            .Where(file => file.IsFoundation)
            .Select(file => file with { Code = qualified.Replace(file.Code, "") })
            .ToList();
        var features = files.Where(file => !file.IsFoundation).SelectMany(file => Declared(file.Code)).ToHashSet();
        features.ExceptWith(below.SelectMany(file => Declared(file.Code)));
        features.ExceptWith(below.SelectMany(file => Members(file.Code)));

        var reaches = below
            .Where(file => !assembly.Any(file.Path.StartsWith))
            .Select(file => (file.Path, Names: string.Join(' ', Named(file.Code).Where(features.Contains).Order())))
            .Where(file => file.Names.Length > 0)
            .Select(file => $"{file.Path}: {file.Names}");

        Assert.Empty(reaches);
    }

    /// <summary>
    /// Each name in a mediator's table has its own handler: a handler that sorts the names again is the switch that the
    /// table replaced. That no mediator lists or handles them itself, <see cref="MediatorBaseTests"/> sees.
    /// </summary>
    [Fact]
    public void No_handler_sorts_the_notifications_again()
    {
        var sorting = new Regex(
            @"switch\s*\(\s*\w+\.Name\s*\)|\b\w*(?:notification|note)\w*\.Name\s*(?:==|!=|is\b)",
            RegexOptions.IgnoreCase
        );

        Assert.Empty(GameFilesMatching(sorting, besides: Path.Combine("framework", "app", "BaseMediator.cs")));
    }

    /// <summary>
    /// A window makes a row from its template in one way, with <see cref="RowTemplates"/>: an active copy, its parent's
    /// last child at the parent's origin. Twenty windows had written those lines again each for itself.
    /// </summary>
    [Fact]
    public void Rows_are_copied_from_their_templates_in_one_way()
    {
        var byHand = new Regex(@"\.Clone\(\)[^;]*;\s*(?:[^;{}]*;\s*)?ComUtil\.AttachIdentity\(");

        Assert.Empty(GameFilesMatching(byHand, besides: Path.Combine("ui", "lists", "RowTemplates.cs")));
    }

    /// <summary>The game's files, but the one named, whose code the pattern finds, by their paths in the game.</summary>
    static IEnumerable<string> GameFilesMatching(Regex pattern, string besides)
    {
        var root = Path.Combine(Repository.Root, "src", "Vornal.Game");
        return Directory
            .GetFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.EndsWith(besides, StringComparison.Ordinal))
            .Where(path => pattern.IsMatch(Code(path)))
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'));
    }

    // The code without its comments and the insides of its strings and characters.
    static string Code(string path) =>
        Regex.Replace(
            File.ReadAllText(path),
            """//[^\n]*|/\*.*?\*/|@"(?:""|[^"])*"|"(?:\\.|[^"\\\n])*"|'(?:\\.|[^'\\\n])+'""",
            match => match.Value.StartsWith('/') ? " " : "\"\"",
            RegexOptions.Singleline
        );

    static IEnumerable<string> Declared(string code) =>
        Regex
            .Matches(code, @"\b(?:class|struct|interface|enum|record|delegate\s+[\w<>?,\s]+?)\s+([A-Z]\w*)")
            .Select(match => match.Groups[1].Value);

    // A name that starts an expression or stands for a type: what comes after a dot is a member.
    static IEnumerable<string> Named(string code) =>
        Regex.Matches(code, @"(?<![\w.])[A-Z]\w*").Select(match => match.Value).Distinct();

    // What the foundation names for itself, such as a constant or a parameter that is called like a feature's type.
    static IEnumerable<string> Members(string code) =>
        Regex
            .Matches(code, @"(?<before>[\w>\]?]+)\s+(?<name>[A-Z]\w*)\s*(?:=>|=(?!=)|;|,|\)|\{|\()")
            .Where(match => !Keywords.Contains(match.Groups["before"].Value))
            .Select(match => match.Groups["name"].Value);

    static readonly string[] Keywords = ["new", "return", "is", "as", "case", "throw", "await", "in", "out", "else"];

    static bool IsMutable(Type type) =>
        type == typeof(StringBuilder)
        || (
            type is { IsClass: true, Namespace: "System.Collections.Generic" }
            && type.IsAssignableTo(typeof(IEnumerable))
        );
}
