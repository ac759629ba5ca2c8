using System.IO;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Vornal.Game.Tests;

/// <summary>
/// Compiles the game's source and compares, for each notification or event whose name is written out, the types of
/// the values that senders hand over with those that the handlers take: a handler whose types differ never runs, so a
/// feature's window stays shut or unfilled although its neighbour sent the notification.
/// </summary>
public class NotificationTypeTests
{
    static readonly Lazy<CSharpCompilation> Game = new(() => Compile(Repository.Folder("src/Vornal.Game")));

    [Fact]
    public void Every_handler_takes_the_types_that_the_senders_of_its_notification_send()
    {
        var game = Game.Value;
        var sent = new Dictionary<string, HashSet<string>>();
        var heard = new List<(string Name, string Types, string Where)>();
        foreach (var tree in game.SyntaxTrees)
        {
            var model = game.GetSemanticModel(tree);
            foreach (var node in tree.GetRoot().DescendantNodes())
            {
                if (node is InvocationExpressionSyntax call && Sending(model, call) is var (name, types))
                {
                    if (!sent.TryGetValue(name, out var all))
                        sent[name] = all = [];
                    all.Add(types);
                }
                else if (
                    node
                        is AssignmentExpressionSyntax
                        {
                            Left: ImplicitElementAccessSyntax { ArgumentList.Arguments: [{ Expression: var key }] },
                            Right: var handler,
                        }
                    && model.GetConstantValue(key).Value is string heardName
                    && Received(model, handler) is { } wanted
                )
                    heard.Add((heardName, wanted, Where(node)));
            }
        }

        // The compilation must resolve the calls, or nothing would be compared.
        var compared = heard.Count(entry => sent.ContainsKey(entry.Name));
        Assert.True(compared > 100, $"Only {compared} handlers were compared with their senders.");
        // Each sender counts: a handler that fits one of them still misses what the others send.
        var faults = heard
            .SelectMany(entry =>
                (sent.GetValueOrDefault(entry.Name) ?? [])
                    .Where(types =>
                        types != entry.Types && !types.StartsWith(entry.Types + ",", StringComparison.Ordinal)
                    )
                    .Select(types =>
                        $"'{entry.Name}' is heard as ({entry.Types}) at {entry.Where}, but sent as ({types})"
                    )
            )
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Global events meet by name alone, and a window's own events within that window: a listener of other types than
    /// a broadcast of its name is refused, or the broadcast reaches nobody.
    /// </summary>
    [Fact]
    public void Every_listener_of_an_event_takes_the_types_that_its_broadcasts_send()
    {
        var game = Game.Value;
        var broadcasts = new List<Use>();
        var listeners = new List<Use>();
        foreach (var tree in game.SyntaxTrees)
        {
            var model = game.GetSemanticModel(tree);
            foreach (var call in tree.GetRoot().DescendantNodes().OfType<InvocationExpressionSyntax>())
            {
                if (EventUse(model, call) is not { } use)
                    continue;
                (use.Hearing ? listeners : broadcasts).Add(use);
            }
        }

        var compared = listeners.Count(listener => broadcasts.Any(listener.Meets));
        Assert.True(compared > 100, $"Only {compared} listeners were compared with their broadcasts.");
        var faults = listeners
            .SelectMany(listener =>
                broadcasts
                    .Where(broadcast => listener.Meets(broadcast) && broadcast.Types != listener.Types)
                    .Where(_ => !SharedNames.Contains(listener.Name))
                    .Select(broadcast =>
                        $"'{listener.Name}' is heard as ({listener.Types}) at {listener.Where}, "
                        + $"but broadcast as ({broadcast.Types}) at {broadcast.Where}"
                    )
            )
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Global events that are heard and that nothing broadcasts, or broadcast and that nothing hears, as the features
    /// have them: each listener or broadcast waits for a neighbour still to come.
    /// </summary>
    static readonly HashSet<string> LoneEvents =
    [
        // Heard, for a sender still to come: the march's banners of victory and defeat, which the fight's map event
        // plays as it is; a buy without use in the march speed-up, whose rows buy and use in one; the language rows.
        "MessageBattleDefeat",
        "MessageBattleVictor",
        "MarhcingSpeedUpBuy",
        "update_language_item",
        // Broadcast: a building's new buff, which the city info reads afresh as it opens.
        "update_buff_city_info_item",
    ];

    /// <summary>
    /// Global events meet by name alone: a listener whose name nothing broadcasts never runs, and a broadcast that no
    /// listener hears does nothing, as where the two sides spell a name each their own way.
    /// </summary>
    [Fact]
    public void Every_global_event_that_is_heard_is_broadcast_and_every_broadcast_is_heard()
    {
        var game = Game.Value;
        var broadcast = new HashSet<string>();
        var heard = new HashSet<string>();
        foreach (var tree in game.SyntaxTrees)
        {
            var model = game.GetSemanticModel(tree);
            foreach (var call in tree.GetRoot().DescendantNodes().OfType<InvocationExpressionSyntax>())
            {
                if (EventUse(model, call) is { Window: null } use)
                    (use.Hearing ? heard : broadcast).Add(use.Name);
                else if (RoutedName(model, call) is { } routed)
                    heard.Add(routed);
                else
                    broadcast.UnionWith(ChosenBroadcasts(model, call));
            }
        }

        Assert.True(heard.Count > 20, $"Only {heard.Count} global events were found heard.");
        var faults = heard
            .Except(broadcast)
            .Select(name => $"'{name}' is heard on the global bus but never broadcast")
            .Concat(broadcast.Except(heard).Select(name => $"'{name}' is broadcast on the global bus but never heard"))
            .Where(fault => !LoneEvents.Any(name => fault.StartsWith($"'{name}'", StringComparison.Ordinal)))
            .Order()
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.All(
            LoneEvents,
            name => Assert.True(heard.Contains(name) != broadcast.Contains(name), $"'{name}' needs no excuse")
        );
    }

    /// <summary>The names of a global broadcast that chooses between two, as a row that folds or unfolds.</summary>
    static IEnumerable<string> ChosenBroadcasts(SemanticModel model, InvocationExpressionSyntax call) =>
        model.GetSymbolInfo(call).Symbol is IMethodSymbol { Name: "Broadcast" } method
        && method.ContainingType.Name == "GlobalEventMgr"
        && call.ArgumentList.Arguments is [{ Expression: ConditionalExpressionSyntax choice }, ..]
            ? new[] { choice.WhenTrue, choice.WhenFalse }
                .Select(each => model.GetConstantValue(each).Value)
                .OfType<string>()
            : [];

    /// <summary>The name of a global event that a window hands to its rows through <c>RowsById.Route</c>.</summary>
    static string? RoutedName(SemanticModel model, InvocationExpressionSyntax call) =>
        model.GetSymbolInfo(call).Symbol is IMethodSymbol { Name: "Route" } method
        && method.ContainingType.Name == "RowsById"
        && call.ArgumentList.Arguments.Count > 0
        && model.GetConstantValue(call.ArgumentList.Arguments[0].Expression).Value is string name
            ? name
            : null;

    /// <summary>
    /// Names that two features use each with a signature of its own, as the construction carousel's and the training
    /// strip's selection: their rows listen only while their window exists, and the two windows never stand at once.
    /// </summary>
    static readonly HashSet<string> SharedNames = ["CenterItem"];

    /// <summary>A broadcast or a listener of one event; a window's own event is of the window's class.</summary>
    sealed record Use(string Name, string Types, bool Hearing, ITypeSymbol? Window, string Where)
    {
        public bool Meets(Use other) =>
            Name == other.Name
            && (
                Window == null
                    ? other.Window == null
                    : other.Window != null && (Derives(Window, other.Window) || Derives(other.Window, Window))
            );

        static bool Derives(ITypeSymbol type, ITypeSymbol from)
        {
            for (var at = type; at != null; at = at.BaseType)
                if (SymbolEqualityComparer.Default.Equals(at, from))
                    return true;
            return false;
        }
    }

    static Use? EventUse(SemanticModel model, InvocationExpressionSyntax call)
    {
        if (
            model.GetSymbolInfo(call).Symbol is not IMethodSymbol { Name: "Broadcast" or "AddListener" } method
            || method.ContainingType.Name is not ("GlobalEventMgr" or "UIBase")
            || call.ArgumentList.Arguments.Count == 0
            || model.GetConstantValue(call.ArgumentList.Arguments[0].Expression).Value is not string name
            || method.TypeArguments.Any(type => type is ITypeParameterSymbol || type.TypeKind == TypeKind.Error)
        )
            return null;
        var window =
            method.ContainingType.Name == "GlobalEventMgr" ? null
            : call.Expression is MemberAccessExpressionSyntax { Expression: var receiver }
                ? model.GetTypeInfo(receiver).Type
            : model.GetEnclosingSymbol(call.SpanStart)?.ContainingType;
        var types = method.TypeArguments.Length == 0 ? "none" : Names(method.TypeArguments);
        return new Use(name, types, method.Name == "AddListener", window, Where(call));
    }

    /// <summary>
    /// The name and the declared types of a sending whose name is a constant and whose types are known; none for one
    /// that sends no value, which no handler that takes one runs for.
    /// </summary>
    static (string Name, string Types)? Sending(SemanticModel model, InvocationExpressionSyntax call)
    {
        if (
            model.GetSymbolInfo(call).Symbol is not IMethodSymbol { Name: "SendNotification" } method
            || call.ArgumentList.Arguments.Count == 0
            || model.GetConstantValue(call.ArgumentList.Arguments[0].Expression).Value is not string name
            || method.TypeArguments.Any(type => type is ITypeParameterSymbol || type.TypeKind == TypeKind.Error)
        )
            return null;
        return (name, method.TypeArguments.Length == 0 ? "none" : Names(method.TypeArguments));
    }

    /// <summary>The types that a handler of the table takes with <c>Receive</c>, when it takes any.</summary>
    static string? Received(SemanticModel model, ExpressionSyntax handler) =>
        handler
            .DescendantNodesAndSelf()
            .OfType<InvocationExpressionSyntax>()
            .Select(call => model.GetSymbolInfo(call).Symbol)
            .OfType<IMethodSymbol>()
            .Where(method => method.Name == "Receive" && method.TypeArguments.Length > 0)
            .Where(method => method.TypeArguments.All(type => type is not ITypeParameterSymbol))
            .Select(method => Names(method.TypeArguments))
            .FirstOrDefault();

    static string Names(IEnumerable<ITypeSymbol> types) =>
        string.Join(
            ",",
            types.Select(type => type.WithNullableAnnotation(NullableAnnotation.NotAnnotated).ToDisplayString())
        );

    static string Where(SyntaxNode node) =>
        $"{Path.GetFileName(node.SyntaxTree.FilePath)}:{node.GetLocation().GetLineSpan().StartLinePosition.Line + 1}";

    static CSharpCompilation Compile(string folder)
    {
        var trees = Directory
            .GetFiles(folder, "*.cs", SearchOption.AllDirectories)
            .AsParallel()
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: file))
            .ToList();
        // The usings that the project files give every source.
        var usings = new[]
        {
            Path.Combine(folder, "Vornal.Game.csproj"),
            Path.Combine(folder, "../../Directory.Build.props"),
        }
            .SelectMany(project => System.Xml.Linq.XDocument.Load(project).Descendants("Using"))
            .Select(item => $"global using {item.Attribute("Include")!.Value};");
        trees.Add(CSharpSyntaxTree.ParseText(string.Join("\n", usings)));
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Concat(Directory.GetFiles(AppContext.BaseDirectory, "*.dll"))
            .Where(file => !file.EndsWith("Vornal.Game.dll", StringComparison.Ordinal))
            .Where(file => !file.EndsWith("Vornal.Game.Tests.dll", StringComparison.Ordinal))
            .Distinct()
            .Select(file => MetadataReference.CreateFromFile(file));
        return CSharpCompilation.Create(
            "Game",
            trees,
            references,
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable
            )
        );
    }
}
