using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Vornal.ContentCompiler;

/// <summary>
/// Works out the paths that a method looks up below a node that a view hands it: the view's own <c>Trans</c>, one of
/// its nodes, or a local that holds one, as in <c>OnLineAwardItem.Fill(Trans, cells, rewards)</c> or
/// <c>countdown.ShowOn(Trans["progress"])</c>. What the method looks the node up with may be its own constants, or the
/// strings and lists of strings that the same call hands over.
/// </summary>
/// <remarks>
/// A method is known by its name and the number of its arguments, and by its type where the call names one; a method
/// that hands the node on again is not followed.
/// </remarks>
sealed class HandedPaths(IEnumerable<SyntaxTree> trees, CodeStrings strings)
{
    static readonly HashSet<string> NodeTypes = ["UITransform", "UITransContainer"];

    readonly ILookup<string, MethodDeclarationSyntax> methods = trees
        .SelectMany(tree => tree.GetRoot().DescendantNodes().OfType<MethodDeclarationSyntax>())
        .ToLookup(method => method.Identifier.Text);

    /// <summary>The paths below the view's own root that the methods the call may reach look up.</summary>
    /// <param name="isOwnTrans">Whether an expression is the calling view's own <c>Trans</c>.</param>
    public IEnumerable<string> Of(InvocationExpressionSyntax call, Func<ExpressionSyntax, bool> isOwnTrans)
    {
        var (owner, name) = call.Expression switch
        {
            MemberAccessExpressionSyntax member => (member.Expression as IdentifierNameSyntax, member.Name),
            SimpleNameSyntax simple => (null, simple),
            _ => (null, (SimpleNameSyntax?)null),
        };
        if (name == null || call.ArgumentList.Arguments.Any(argument => argument.NameColon != null))
            yield break;
        var arguments = call.ArgumentList.Arguments;
        foreach (var method in methods[name.Identifier.Text])
        {
            var parameters = method.ParameterList.Parameters;
            if (
                arguments.Count > parameters.Count
                || parameters.Skip(arguments.Count).Any(parameter => parameter.Default == null)
                || (
                    owner != null
                    && strings.Parts(owner.Identifier.Text).Count > 0
                    && method.Parent is TypeDeclarationSyntax type
                    && type.Identifier.Text != owner.Identifier.Text
                )
            )
                continue;
            IReadOnlyList<string>? Given(IdentifierNameSyntax identifier)
            {
                var at = parameters.IndexOf(parameter => parameter.Identifier.Text == identifier.Identifier.Text);
                if (at < 0 || NodeTypes.Contains(TypeName(parameters[at])))
                    return null;
                if (at >= arguments.Count)
                    return parameters[at].Default is { } value ? strings.Values(value.Value) : null;
                var handed = arguments[at].Expression;
                return identifier.Parent is ElementAccessExpressionSyntax
                    ? strings.ListValues(handed)
                    : strings.Values(handed);
            }
            for (var at = 0; at < arguments.Count; at++)
            {
                if (
                    !NodeTypes.Contains(TypeName(parameters[at]))
                    || Bases(arguments[at].Expression, call, isOwnTrans) is not { } bases
                )
                    continue;
                foreach (var lookup in Lookups(method, parameters[at].Identifier.Text))
                {
                    foreach (var path in strings.Values(lookup, Given) ?? [])
                    {
                        foreach (var head in bases)
                            yield return head == "" ? path : head + "/" + path;
                    }
                }
            }
        }
    }

    /// <summary>The paths of the nodes that an argument may be, from the view's root; "" for the root.</summary>
    IReadOnlyList<string>? Bases(ExpressionSyntax argument, SyntaxNode call, Func<ExpressionSyntax, bool> isOwnTrans)
    {
        if (isOwnTrans(argument))
            return [""];
        if (
            argument is ElementAccessExpressionSyntax { ArgumentList.Arguments: [{ Expression: var key }] } lookup
            && Bases(lookup.Expression, call, isOwnTrans) is { } heads
            && strings.Values(key) is { } tails
        )
            return [.. heads.SelectMany(head => tails, (head, tail) => head == "" ? tail : head + "/" + tail)];
        if (argument is IdentifierNameSyntax local && Local(call, local.Identifier.Text) is { } value)
            return Bases(value, call, isOwnTrans);
        return null;
    }

    /// <summary>The value that a local of the member around the call is declared with.</summary>
    static ExpressionSyntax? Local(SyntaxNode call, string name) =>
        call.Ancestors()
            .OfType<MemberDeclarationSyntax>()
            .FirstOrDefault()
            ?.DescendantNodes()
            .OfType<VariableDeclaratorSyntax>()
            .FirstOrDefault(variable =>
                variable.Identifier.Text == name && variable.Parent is VariableDeclarationSyntax
            )
            ?.Initializer?.Value;

    /// <summary>What the method looks the parameter's node up with.</summary>
    static IEnumerable<ExpressionSyntax> Lookups(MethodDeclarationSyntax method, string parameter) =>
        method
            .DescendantNodes()
            .OfType<ElementAccessExpressionSyntax>()
            .Where(lookup =>
                lookup.Expression is IdentifierNameSyntax { Identifier.Text: var named } && named == parameter
            )
            .Select(lookup => lookup.ArgumentList.Arguments)
            .Where(keys => keys.Count == 1)
            .Select(keys => keys[0].Expression);

    static string TypeName(ParameterSyntax parameter) =>
        parameter.Type switch
        {
            NullableTypeSyntax nullable => nullable.ElementType.ToString(),
            { } type => type.ToString(),
            null => "",
        };
}
