using System.Globalization;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Vornal.ContentCompiler;

/// <summary>
/// Finds, in the game's source, the paths that views look up in their layouts, and the layouts that windows open,
/// and reports with its file and line each one that the layouts do not have.
/// </summary>
/// <remarks>
/// A view finds its nodes from the node that bears it, so a path in a class must lead somewhere from one of the nodes
/// whose component is that class or derives from it: a class that serves several layouts, as the message boxes with
/// and without a title, may name what only some of them have. A path that cannot be worked out from the source alone,
/// and a view that code adds to a node, are left to the journeys.
/// </remarks>
sealed class LayoutPathStep(string codeFolder = LayoutPathStep.GameSource) : IContentStep
{
    const string GameSource = "../src/Vornal.Game";

    /// <summary>The class of the assets of windows and rows.</summary>
    const string PathDefine = "UIPathDefine";

    /// <summary>The calls that open a window of the type that they name, from the asset that they are given.</summary>
    static readonly HashSet<string> Openers = ["PushUI", "PushUIAsync", "ChangeUI", "ChangeUIAsync"];

    public IEnumerable<string> Sources => ["theme", "layouts", "scenes", codeFolder];

    public IEnumerable<Assembly> Code => new TemplateStep().Code;

    public void Run(ContentBuild build)
    {
        var files = build.Files(codeFolder, "*.cs");
        if (files.Count == 0)
            return;
        var trees = files
            .AsParallel()
            .AsOrdered()
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: Path.GetFullPath(file)))
            .ToList();
        var strings = new CodeStrings(
            trees,
            Code.Append(typeof(PB.Codec).Assembly)
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.IsEnum)
        );

        using var runtime = new Runtime(TimeProvider.System);
        Host.Current.ContentFolder = build.OutputFolder;
        var templates = Assets.Current.Pack.Templates;
        var types = Code.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)))
            .ToLookup(type => type.Name.Split('`')[0]);
        var bearers = Bearers(templates, types);
        var handed = new HandedPaths(trees, strings);

        foreach (var tree in trees)
        {
            foreach (var node in tree.GetRoot().DescendantNodes())
            {
                if (node is InvocationExpressionSyntax invocation)
                    CheckHanded(build, bearers, handed, invocation);
                if (node is ElementAccessExpressionSyntax lookup && IsOwnTrans(lookup.Expression))
                    CheckPath(build, strings, bearers, lookup);
                else if (node is PrimaryConstructorBaseTypeSyntax { Type: GenericNameSyntax mediator } opened)
                    CheckOpened(build, strings, templates, types, mediator, opened.ArgumentList.Arguments);
                else if (
                    node is InvocationExpressionSyntax { Expression: var called } call
                    && Opener(called) is { } window
                )
                    CheckOpened(build, strings, templates, types, window, call.ArgumentList.Arguments);
                else if (node is MemberAccessExpressionSyntax { Expression: var owner } named && IsPathDefine(owner))
                    CheckAsset(build, strings, templates, named);
            }
        }
    }

    /// <summary>For the name of each class of a view, the nodes that bear it or a class derived from it.</summary>
    static Dictionary<string, List<(string Template, TemplateOutline Node)>> Bearers(
        TemplateLibrary templates,
        ILookup<string, Type> types
    )
    {
        var bearers = new Dictionary<string, List<(string, TemplateOutline)>>();
        foreach (var path in templates.Paths)
        {
            foreach (var node in templates.Outline(path)?.SelfAndDescendants() ?? [])
            {
                foreach (var (name, _) in node.Components)
                {
                    for (var type = TypeOf(types, name); type != null; type = type.BaseType)
                    {
                        var own = type.Name.Split('`')[0];
                        if (!bearers.TryGetValue(own, out var nodes))
                            bearers[own] = nodes = [];
                        nodes.Add((path, node));
                    }
                }
            }
        }
        return bearers;
    }

    static void CheckPath(
        ContentBuild build,
        CodeStrings strings,
        Dictionary<string, List<(string Template, TemplateOutline Node)>> bearers,
        ElementAccessExpressionSyntax lookup
    )
    {
        if (
            lookup.ArgumentList.Arguments is not [{ Expression: var argument }]
            || lookup.Ancestors().OfType<TypeDeclarationSyntax>().FirstOrDefault() is not { } owner
            || !bearers.TryGetValue(owner.Identifier.Text, out var nodes)
            || strings.Values(argument) is not { } paths
        )
            return;
        foreach (var path in paths.Where(path => !nodes.Any(each => each.Node.Has(path))))
        {
            var layouts = string.Join(", ", nodes.Select(each => $"'{each.Template}'").Distinct().Take(3));
            Report(build, lookup, $"'{path}' is not below any node that bears {owner.Identifier.Text}, in {layouts}.");
        }
    }

    /// <summary>The paths that a method looks up below the view's own nodes, which the view hands it.</summary>
    static void CheckHanded(
        ContentBuild build,
        Dictionary<string, List<(string Template, TemplateOutline Node)>> bearers,
        HandedPaths handed,
        InvocationExpressionSyntax call
    )
    {
        if (
            call.Ancestors().OfType<TypeDeclarationSyntax>().FirstOrDefault() is not { } owner
            || !bearers.TryGetValue(owner.Identifier.Text, out var nodes)
        )
            return;
        foreach (
            var path in handed.Of(call, IsOwnTrans).Distinct().Where(path => !nodes.Any(each => each.Node.Has(path)))
        )
        {
            var layouts = string.Join(", ", nodes.Select(each => $"'{each.Template}'").Distinct().Take(3));
            Report(
                build,
                call,
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"'{path}', which {call.Expression} looks up, is not below any node that bears {owner.Identifier.Text}, in {layouts}."
                )
            );
        }
    }

    /// <summary>
    /// A window's asset must be a layout whose root bears the window's class: that of a mediator of the window, as in
    /// <c>WindowMediator&lt;TentMediator, TentWindow&gt;(GameDefine.UIPathDefine.TentPanel)</c>, or of a call that
    /// opens one, as <c>PushUI&lt;TentWindow&gt;(...)</c>.
    /// </summary>
    static void CheckOpened(
        ContentBuild build,
        CodeStrings strings,
        TemplateLibrary templates,
        ILookup<string, Type> types,
        GenericNameSyntax generic,
        SeparatedSyntaxList<ArgumentSyntax> arguments
    )
    {
        var window = generic.TypeArgumentList.Arguments.LastOrDefault()?.ToString();
        if (
            window == null
            || TypeOf(types, window) is not { } windowType
            || arguments is not [{ Expression: var asset }, ..]
            || !(generic.Identifier.Text == "WindowMediator" || Openers.Contains(generic.Identifier.Text))
            || strings.Values(asset) is not { } paths
        )
            return;
        foreach (var path in paths)
        {
            if (templates.Outline(path) is not { } root)
                Report(build, asset, $"No layout has the asset '{path}'.");
            else if (
                !root.Components.Any(component => TypeOf(types, component.Name)?.IsAssignableTo(windowType) == true)
            )
                Report(build, asset, $"The root of '{path}' does not bear {window}.");
        }
    }

    /// <summary>
    /// An asset of <c>GameDefine.UIPathDefine</c> that code names must be a layout's, whatever loads it: a row, an
    /// include or a window. The list also holds the assets of windows still to come, which nothing names yet.
    /// </summary>
    static void CheckAsset(
        ContentBuild build,
        CodeStrings strings,
        TemplateLibrary templates,
        MemberAccessExpressionSyntax named
    )
    {
        foreach (var path in strings.Values(named) ?? [])
        {
            if (templates.Outline(path) == null)
                Report(build, named, $"No layout has the asset '{path}'.");
        }
    }

    static bool IsPathDefine(ExpressionSyntax owner) =>
        owner
            is IdentifierNameSyntax { Identifier.Text: PathDefine }
                or MemberAccessExpressionSyntax { Name.Identifier.Text: PathDefine };

    static Type? TypeOf(ILookup<string, Type> types, string name) =>
        types[name[(name.LastIndexOf('.') + 1)..]].FirstOrDefault();

    static GenericNameSyntax? Opener(ExpressionSyntax called) =>
        called switch
        {
            MemberAccessExpressionSyntax { Name: GenericNameSyntax name } when Openers.Contains(name.Identifier.Text) =>
                name,
            GenericNameSyntax name when Openers.Contains(name.Identifier.Text) => name,
            _ => null,
        };

    /// <summary>The view's own <c>Trans</c>, not another's.</summary>
    static bool IsOwnTrans(ExpressionSyntax expression) =>
        expression
            is IdentifierNameSyntax { Identifier.Text: "Trans" }
                or MemberAccessExpressionSyntax { Expression: ThisExpressionSyntax, Name.Identifier.Text: "Trans" };

    static void Report(ContentBuild build, SyntaxNode at, string message) =>
        build.Error(at.SyntaxTree.FilePath, at.GetLocation().GetLineSpan().StartLinePosition.Line + 1, message);
}
