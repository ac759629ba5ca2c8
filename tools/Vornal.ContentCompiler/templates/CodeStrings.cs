using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Vornal.ContentCompiler;

/// <summary>
/// Works out, from the game's source alone, the strings that an expression can be: literals, constants, their sums,
/// conditionals, and interpolations whose holes are such, or the variable of a loop over literals or a counted range.
/// </summary>
sealed class CodeStrings
{
    /// <summary>More than this many values of one expression are not worth checking one by one.</summary>
    const int MostValues = 64;

    readonly Dictionary<string, List<TypeDeclarationSyntax>> types = [];
    readonly Dictionary<string, HashSet<string>> enums = [];

    /// <param name="enums">Enumerations that the source names but does not declare, by name, with their members.</param>
    public CodeStrings(IEnumerable<SyntaxTree> trees, IEnumerable<Type> enums)
    {
        foreach (var type in enums)
            this.enums.TryAdd(type.Name, [.. Enum.GetNames(type)]);
        foreach (var type in trees.SelectMany(tree => tree.GetRoot().DescendantNodes().OfType<TypeDeclarationSyntax>()))
        {
            if (!types.TryGetValue(type.Identifier.Text, out var parts))
                types[type.Identifier.Text] = parts = [];
            parts.Add(type);
        }
        foreach (var type in trees.SelectMany(tree => tree.GetRoot().DescendantNodes().OfType<EnumDeclarationSyntax>()))
            this.enums[type.Identifier.Text] = [.. type.Members.Select(member => member.Identifier.Text)];
    }

    /// <summary>The parts of the types of that name, partial or not, or none.</summary>
    public IReadOnlyList<TypeDeclarationSyntax> Parts(string type) => types.GetValueOrDefault(type) ?? [];

    /// <summary>All the values that the expression may have, or null if they cannot be worked out.</summary>
    /// <param name="given">
    /// The values of names that the source around the expression does not settle, such as a method's parameters as one
    /// caller hands them over; for a list, those of its elements. Null where it knows none.
    /// </param>
    public IReadOnlyList<string>? Values(
        ExpressionSyntax expression,
        Func<IdentifierNameSyntax, IReadOnlyList<string>?>? given = null
    ) => Values(expression, depth: 0, given ?? (_ => null));

    /// <summary>The values of the elements of a list that the source writes out, there or in a read-only field.</summary>
    public IReadOnlyList<string>? ListValues(ExpressionSyntax list) => ListValues(list, depth: 0, _ => null);

    IReadOnlyList<string>? ListValues(
        ExpressionSyntax list,
        int depth,
        Func<IdentifierNameSyntax, IReadOnlyList<string>?> given
    )
    {
        var items = Items(list is IdentifierNameSyntax field ? Field(list, field) : list);
        return items == null || items.Contains(null)
            ? null
            : Either([.. items.Select(item => Values(item!, depth, given))]);
    }

    IReadOnlyList<string>? Values(
        ExpressionSyntax expression,
        int depth,
        Func<IdentifierNameSyntax, IReadOnlyList<string>?> given
    )
    {
        if (depth > 8)
            return null;
        return expression switch
        {
            LiteralExpressionSyntax { Token.Value: string text } => [text],
            LiteralExpressionSyntax { Token.Value: int number } => [number.ToString(CultureInfo.InvariantCulture)],
            ParenthesizedExpressionSyntax inner => Values(inner.Expression, depth, given),
            BinaryExpressionSyntax { RawKind: (int)SyntaxKind.AddExpression } sum => Joined([
                Values(sum.Left, depth, given),
                Values(sum.Right, depth, given),
            ]),
            ConditionalExpressionSyntax choice => Either(
                Values(choice.WhenTrue, depth, given),
                Values(choice.WhenFalse, depth, given)
            ),
            InterpolatedStringExpressionSyntax interpolated => Joined(
                interpolated.Contents.Select(part =>
                    part switch
                    {
                        InterpolatedStringTextSyntax text => [text.TextToken.ValueText],
                        InterpolationSyntax { AlignmentClause: null, FormatClause: null } hole => Values(
                            hole.Expression,
                            depth,
                            given
                        ),
                        _ => null,
                    }
                )
            ),
            // A text written in a culture, string.Create(culture, $"...") or number.ToString(culture), is its text.
            InvocationExpressionSyntax
            {
                Expression: MemberAccessExpressionSyntax
                {
                    Expression: PredefinedTypeSyntax { Keyword.Text: "string" },
                    Name.Identifier.Text: "Create"
                },
                ArgumentList.Arguments: [_, { Expression: InterpolatedStringExpressionSyntax text }]
            } => Values(text, depth, given),
            InvocationExpressionSyntax
            {
                Expression: MemberAccessExpressionSyntax { Expression: var number, Name.Identifier.Text: "ToString" },
                ArgumentList.Arguments: [
                    {
                        Expression: MemberAccessExpressionSyntax
                        {
                            Name.Identifier.Text: "InvariantCulture" or "CurrCultureInfo"
                        }
                    },
                ]
            } => Values(number, depth, given),
            InvocationExpressionSyntax { Expression: IdentifierNameSyntax { Identifier.Text: "nameof" } } nameOf =>
                nameOf.ArgumentList.Arguments is [{ Expression: var named }] ? [LastName(named)] : null,
            IdentifierNameSyntax name => given(name)
                ?? LoopValues(name, depth, given)
                ?? Constant(Enclosing(name), name.Identifier.Text, depth),
            ElementAccessExpressionSyntax { Expression: IdentifierNameSyntax list } => given(list),
            MemberAccessExpressionSyntax { Expression: var owner } member
                when enums.TryGetValue(LastName(owner), out var members)
                    && members.Contains(member.Name.Identifier.Text) => [member.Name.Identifier.Text],
            MemberAccessExpressionSyntax { Expression: var owner } member => Constant(
                Parts(LastName(owner)),
                member.Name.Identifier.Text,
                depth
            ),
            _ => null,
        };
    }

    /// <summary>The value of a constant of the type, of a type it lies in, or of a type it derives from.</summary>
    IReadOnlyList<string>? Constant(IReadOnlyList<TypeDeclarationSyntax> scope, string name, int depth)
    {
        var seen = new HashSet<TypeDeclarationSyntax>();
        var pending = new Queue<TypeDeclarationSyntax>(scope);
        while (pending.TryDequeue(out var type))
        {
            if (!seen.Add(type))
                continue;
            var constant = type
                .Members.OfType<FieldDeclarationSyntax>()
                .Where(field => field.Modifiers.Any(SyntaxKind.ConstKeyword))
                .SelectMany(field => field.Declaration.Variables)
                .FirstOrDefault(variable => variable.Identifier.Text == name);
            if (constant?.Initializer is { } value)
                return Values(value.Value, depth + 1, _ => null);
            foreach (var outer in type.Ancestors().OfType<TypeDeclarationSyntax>().Take(1))
            {
                foreach (var part in Parts(outer.Identifier.Text))
                    pending.Enqueue(part);
            }
            foreach (var baseType in type.BaseList?.Types ?? [])
            {
                foreach (var part in Parts(LastName(baseType.Type)))
                    pending.Enqueue(part);
            }
        }
        return null;
    }

    /// <summary>The values of a loop's variable: a foreach over literals, or a for that counts between constants.</summary>
    IReadOnlyList<string>? LoopValues(
        IdentifierNameSyntax name,
        int depth,
        Func<IdentifierNameSyntax, IReadOnlyList<string>?> given
    )
    {
        foreach (var loop in name.Ancestors())
        {
            if (loop is ForEachStatementSyntax each && each.Identifier.Text == name.Identifier.Text)
                return ListValues(each.Expression, depth, given);
            if (loop is ForStatementSyntax counted && Range(counted, name.Identifier.Text) is { } range)
                return range;
        }
        return null;
    }

    /// <summary>The elements of a list that the source writes out, or null.</summary>
    static List<ExpressionSyntax?>? Items(ExpressionSyntax? list) =>
        list switch
        {
            CollectionExpressionSyntax collection => collection
                .Elements.Select(element => (element as ExpressionElementSyntax)?.Expression)
                .ToList(),
            ArrayCreationExpressionSyntax { Initializer: { } items } => [.. items.Expressions],
            ImplicitArrayCreationExpressionSyntax array => [.. array.Initializer.Expressions],
            _ => null,
        };

    /// <summary>The value that a read-only field of the enclosing type is given where it is declared.</summary>
    ExpressionSyntax? Field(SyntaxNode at, IdentifierNameSyntax name) =>
        Enclosing(at)
            .SelectMany(type => type.Members.OfType<FieldDeclarationSyntax>())
            .Where(field =>
                field.Modifiers.Any(SyntaxKind.ReadOnlyKeyword) || field.Modifiers.Any(SyntaxKind.ConstKeyword)
            )
            .SelectMany(field => field.Declaration.Variables)
            .FirstOrDefault(variable => variable.Identifier.Text == name.Identifier.Text)
            ?.Initializer?.Value;

    /// <summary>The values of <c>for (var i = a; i &lt; b; i++)</c>, or with <c>&lt;=</c>, where a and b are numbers.</summary>
    static IReadOnlyList<string>? Range(ForStatementSyntax loop, string variable)
    {
        if (
            loop.Declaration?.Variables
                is not [{ Initializer.Value: LiteralExpressionSyntax { Token.Value: int from } } declared]
            || declared.Identifier.Text != variable
            || loop.Incrementors
                is not [PostfixUnaryExpressionSyntax { RawKind: (int)SyntaxKind.PostIncrementExpression }]
            || loop.Condition
                is not BinaryExpressionSyntax { Right: LiteralExpressionSyntax { Token.Value: int to } } test
        )
            return null;
        var last = test.Kind() switch
        {
            SyntaxKind.LessThanExpression => to - 1,
            SyntaxKind.LessThanOrEqualExpression => to,
            _ => int.MinValue,
        };
        return last < from || last - from >= MostValues
            ? null
            : [.. Enumerable.Range(from, last - from + 1).Select(i => i.ToString(CultureInfo.InvariantCulture))];
    }

    IReadOnlyList<TypeDeclarationSyntax> Enclosing(SyntaxNode node) =>
        node.Ancestors().OfType<TypeDeclarationSyntax>().FirstOrDefault() is { } type
            ? Parts(type.Identifier.Text)
            : [];

    static string LastName(SyntaxNode name) =>
        name switch
        {
            QualifiedNameSyntax qualified => qualified.Right.Identifier.Text,
            MemberAccessExpressionSyntax member => member.Name.Identifier.Text,
            SimpleNameSyntax simple => simple.Identifier.Text,
            _ => "",
        };

    static IReadOnlyList<string>? Either(params IReadOnlyList<string>?[] choices) =>
        choices.Contains(null) ? null : [.. choices.SelectMany(choice => choice!).Distinct()];

    static IReadOnlyList<string>? Joined(IEnumerable<IReadOnlyList<string>?> parts)
    {
        IReadOnlyList<string> joined = [""];
        foreach (var part in parts)
        {
            if (part == null || joined.Count * part.Count > MostValues)
                return null;
            joined = [.. joined.SelectMany(head => part, (head, tail) => head + tail)];
        }
        return joined;
    }
}
