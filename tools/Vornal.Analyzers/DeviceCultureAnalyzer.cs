/*
 * Reports two kinds of culture-dependent code from the compiler's operation tree. Initialize
 * builds one Types for each compilation, which holds the framework symbols to compare with, and
 * hands it to every callback. Interpolation, Addition and most of Joining pass the values being
 * written to Report, which raises Written when Types.IsCultural holds for the value's type and
 * ReadsAlike does not excuse the value. Ordering and SortedCreation raise Ordered when strings are
 * sorted and no parameter takes a comparer. The callbacks may run at the same time, so they share
 * nothing but Types, which does not change once built.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Vornal.Analyzers;

/// <summary>
/// Finds what writes or orders text by the device's culture where no call names one, which the .NET analyzers'
/// culture rules cannot see: a number or a date set into an interpolated string or added to a string, and strings
/// sorted by the default comparer. A Swedish device writes a minus as "−" and a German one a decimal comma, and a
/// Turkish one sorts "ı" apart from "i": what is saved, sent or shown would differ from one device to the next.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DeviceCultureAnalyzer : DiagnosticAnalyzer
{
    /// <summary>
    /// The message takes source text as {0} and the name of its type as {1}, so each report has to
    /// pass both, in that order.
    /// </summary>
    public static readonly DiagnosticDescriptor Written = new(
        "VN0001",
        "A value is written in the device's culture",
        "{0} ({1}) is written in the device's culture: give the text the game's language or the invariant culture, "
            + "string.Create(culture, $\"...\") or .ToString(culture)",
        "Globalization",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true
    );

    /// <summary>
    /// Here {0} is the name of the method called or of the collection type created.
    /// </summary>
    public static readonly DiagnosticDescriptor Ordered = new(
        "VN0002",
        "Strings are ordered in the device's culture",
        "{0} orders strings in the device's culture: give it StringComparer.Ordinal, or the game language's comparer "
            + "for a list that a player reads",
        "Globalization",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true
    );

    /// <summary>
    /// Names alone only preselect a call. Ordering then looks at the containing type, so a method
    /// of some other class that happens to be called Sort is not reported.
    /// </summary>
    static readonly ImmutableHashSet<string> Orderings = ImmutableHashSet.Create(
        "OrderBy",
        "OrderByDescending",
        "ThenBy",
        "ThenByDescending",
        "Order",
        "OrderDescending",
        "Sort",
        "BinarySearch"
    );

    /// <summary>
    /// A descriptor has to be listed here before a callback may report it.
    /// </summary>
    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Written, Ordered];

    public override void Initialize(AnalysisContext context)
    {
        // Generated code is neither analysed nor reported on.
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            // Symbols belong to their compilation, so they are looked up anew for each one and not
            // kept in static fields.
            var types = new Types(start.Compilation);
            start.RegisterOperationAction(
                operation => Interpolation(operation, types),
                OperationKind.InterpolatedString
            );
            start.RegisterOperationAction(operation => Addition(operation, types), OperationKind.Binary);
            start.RegisterOperationAction(operation => Addition(operation, types), OperationKind.CompoundAssignment);
            start.RegisterOperationAction(operation => Ordering(operation, types), OperationKind.Invocation);
            start.RegisterOperationAction(operation => Joining(operation, types), OperationKind.Invocation);
            start.RegisterOperationAction(operation => SortedCreation(operation, types), OperationKind.ObjectCreation);
        });
    }

    static void Interpolation(OperationAnalysisContext context, Types types)
    {
        // Parts of an interpolated text joined by + are each visited on their own, while the
        // handler made for them sits above the whole sum. The climb past the additions finds it,
        // so that a culture given once covers each part.
        var text = (IInterpolatedStringOperation)context.Operation;
        var outer = text.Parent;
        while (outer is IInterpolatedStringAdditionOperation)
            outer = outer.Parent;
        switch (outer)
        {
            // A handler made with a format provider writes by it: string.Create(culture, ...), Append(culture, ...).
            case IInterpolatedStringHandlerCreationOperation creation:
                // The constructor's parameters tell whether a culture was given. A handler made
                // without a provider goes on to have its parts checked.
                if (
                    creation.HandlerCreation is IObjectCreationOperation { Constructor: { } made }
                    && made.Parameters.Any(parameter => types.IsProvider(parameter.Type))
                )
                    return;
                break;
            // A FormattableString is written by whoever takes it, with the culture that it is given.
            case IConversionOperation { Type: { SpecialType: not SpecialType.System_String } }:
                return;
        }
        foreach (var part in text.Parts)
        {
            // A plain interpolated string holds its values as holes; one built through a handler
            // holds them as append calls, whose first argument is the value. Literal text that is
            // appended arrives as a string, which Report passes over.
            var value = part switch
            {
                IInterpolationOperation hole => hole.Expression,
                IInterpolatedStringAppendOperation
                {
                    AppendCall: IInvocationOperation { Arguments.Length: > 0 } call
                } => call.Arguments[0].Value,
                _ => null,
            };
            if (value != null)
                Report(context, value, types);
        }
    }

    static void Addition(OperationAnalysisContext context, Types types)
    {
        // Each + is visited by itself: in "a" + n + m the inner sum reports n and the outer one m,
        // while the outer sum's left operand is already a string and is passed over. A sum of two
        // numbers is not of type string and is only looked at as an operand of the sum around it.
        switch (context.Operation)
        {
            case IBinaryOperation
            {
                OperatorKind: BinaryOperatorKind.Add,
                Type.SpecialType: SpecialType.System_String
            } sum:
                Report(context, sum.LeftOperand, types);
                Report(context, sum.RightOperand, types);
                break;
            case ICompoundAssignmentOperation
            {
                OperatorKind: BinaryOperatorKind.Add,
                Type.SpecialType: SpecialType.System_String
            } sum:
                Report(context, sum.Value, types);
                // For += only the right side is checked, as the target is text already.
                break;
        }
    }

    static void Report(OperationAnalysisContext context, IOperation value, Types types)
    {
        // Joining a value to a string converts it to object implicitly, and object counts as
        // cultural. Without this step a bool would be reported, and the message would name object
        // instead of the value's real type. A cast that the code spells out is kept, so
        // (object)flag is judged as an object.
        while (value is IConversionOperation { IsImplicit: true } conversion)
            value = conversion.Operand;
        // A value without a type, such as a bare null, writes nothing that could differ.
        if (value.Type is not { } type || !types.IsCultural(type) || ReadsAlike(value))
            return;
        context.ReportDiagnostic(
            Diagnostic.Create(Written, value.Syntax.GetLocation(), value.Syntax.ToString(), type.ToDisplayString())
        );
    }

    /// <summary>A whole number that is known and not negative, or a choice of such, reads alike in every culture.</summary>
    static bool ReadsAlike(IOperation value)
    {
        // Unlike Report, this also looks through casts that are spelled out and through
        // parentheses, to reach the constant or the choice inside.
        while (value is IConversionOperation or IParenthesizedOperation)
            value = value is IConversionOperation conversion
                ? conversion.Operand
                : ((IParenthesizedOperation)value).Operand;
        // Both branches must pass: a choice of 1 or 2 reads alike, but one of 1 or -1 does not.
        // The condition does not matter, as it is not written.
        if (value is IConditionalOperation { WhenFalse: { } otherwise } choice)
            return ReadsAlike(choice.WhenTrue) && ReadsAlike(otherwise);
        // A value that is not known at compile time might be negative, so it is not excused.
        if (value.ConstantValue is not { HasValue: true, Value: var constant })
            return false;
        // Thus 0 and 3 pass, while -3 fails because the minus sign is the culture's. Constants of
        // other types, such as 1.5, fail for their decimal separator.
        return constant switch
        {
            null or string or char or bool => true,
            sbyte or short or int or long => System.Convert.ToInt64(constant, CultureInfo.InvariantCulture) >= 0,
            byte or ushort or uint or ulong => true,
            _ => false,
        };
    }

    /// <summary>string.Join and string.Concat of numbers, and of objects that are numbers, write each by its ToString().</summary>
    static void Joining(OperationAnalysisContext context, Types types)
    {
        var call = (IInvocationOperation)context.Operation;
        var method = call.TargetMethod;
        // An object's ToString() writes a number that it holds in the device's culture; the number's own is CA1305's.
        if (
            method is { Name: "ToString", Parameters.Length: 0 }
            && call.Instance?.Type is { } holder
            && (
                holder.SpecialType == SpecialType.System_Object
                || holder.TypeKind is TypeKind.TypeParameter or TypeKind.Interface
            )
            && types.IsCultural(holder)
        )
        {
            // Reported directly, because Report would judge the call by its own type, string, and
            // pass it over.
            context.ReportDiagnostic(
                Diagnostic.Create(Written, call.Syntax.GetLocation(), call.Syntax.ToString(), holder.ToDisplayString())
            );
            return;
        }
        // && binds tighter than ||, so each pair of name and type stands together. StringBuilder
        // has no SpecialType to compare with and is told by its full name.
        var joins =
            method.Name is "Join" or "Concat" && method.ContainingType.SpecialType == SpecialType.System_String
            || method.Name == "AppendJoin" && method.ContainingType.ToDisplayString() == "System.Text.StringBuilder";
        if (!joins)
            return;
        if (method.IsGenericMethod)
        {
            // The generic overloads take a sequence, whose elements cannot be looked at one by
            // one, so the type argument decides: Join over a list of int is reported as a whole
            // call, over a list of string it is not.
            if (types.IsCultural(method.TypeArguments[0]))
                context.ReportDiagnostic(
                    Diagnostic.Create(
                        Written,
                        call.Syntax.GetLocation(),
                        call.Syntax.ToString(),
                        method.TypeArguments[0].ToDisplayString()
                    )
                );
            return;
        }
        foreach (var argument in call.Arguments)
        {
            // Values listed in the call are gathered by the compiler into an array for the params
            // parameter. Each is judged alone, so string.Join(",", 1, n) reports n but not the
            // constant 1. Overloads such as Concat(object, object) have no such array, and their
            // object parameters are checked singly.
            if (
                argument.Value is IArrayCreationOperation { Initializer: { } listed }
                && argument.ArgumentKind == ArgumentKind.ParamArray
            )
                foreach (var value in listed.ElementValues)
                    Report(context, value, types);
            else if (argument.Parameter?.Type.SpecialType == SpecialType.System_Object)
                Report(context, argument.Value, types);
        }
    }

    static void Ordering(OperationAnalysisContext context, Types types)
    {
        var call = (IInvocationOperation)context.Operation;
        var method = call.TargetMethod;
        // The parameter's type is what counts, so a lambda passed as a Comparison<T> names an
        // order just as an IComparer<T> does.
        if (
            !Orderings.Contains(method.Name)
            || call.Arguments.Any(argument => types.IsComparer(argument.Parameter?.Type))
        )
            return;
        // Finds the type whose default comparer decides the order; the arms are tried from the
        // top, by containing type. OrderBy(p => p.Name) has the key's type, string, as its last
        // type argument and is reported; OrderBy(p => p.Name.Length) ends in int and is not. For
        // arrays the first argument gives the type, taken from beneath a conversion to Array,
        // which would hide the elements. Null means that the type is not known, and then nothing
        // is reported.
        var ordered = method.Name switch
        {
            // Enumerable.OrderBy(source, key) and its kin order by the key's type, Order(source) by the element's.
            _ when method.ContainingType.ToDisplayString() is "System.Linq.Enumerable" or "System.Linq.Queryable" =>
                method.TypeArguments.Length > 0 ? method.TypeArguments[method.TypeArguments.Length - 1] : null,
            // List<T>.Sort(), Array.Sort(T[]), and their binary searches, by the element's type.
            _ when method.ContainingType.OriginalDefinition.ToDisplayString() == "System.Collections.Generic.List<T>" =>
                method.ContainingType.TypeArguments[0],
            _ when method.ContainingType.SpecialType == SpecialType.System_Array => call.Arguments.Length > 0
                ? (call.Arguments[0].Value is IConversionOperation array ? array.Operand : call.Arguments[0].Value).Type
                    is IArrayTypeSymbol { ElementType: var element }
                    ? element
                    : null
                : null,
            _ => null,
        };
        if (ordered?.SpecialType == SpecialType.System_String)
            context.ReportDiagnostic(Diagnostic.Create(Ordered, call.Syntax.GetLocation(), method.Name));
    }

    static void SortedCreation(OperationAnalysisContext context, Types types)
    {
        // The first type argument is what gets sorted: the element of a set, or the key of a
        // dictionary or list. A SortedDictionary<int, string> is therefore left alone, though its
        // values are strings.
        var creation = (IObjectCreationOperation)context.Operation;
        if (
            creation.Type is INamedTypeSymbol { IsGenericType: true } made
            && types.IsSorted(made.OriginalDefinition)
            && made.TypeArguments[0].SpecialType == SpecialType.System_String
            && !creation.Arguments.Any(argument => types.IsComparer(argument.Parameter?.Type))
        )
            context.ReportDiagnostic(Diagnostic.Create(Ordered, creation.Syntax.GetLocation(), made.Name));
    }

    /// <summary>
    /// Answers questions about types for one compilation. A lookup gives null when the compilation
    /// does not have the type, so the fields are nullable.
    /// </summary>
    sealed class Types(Compilation compilation)
    {
        readonly INamedTypeSymbol? formattable = compilation.GetTypeByMetadataName("System.IFormattable");
        readonly INamedTypeSymbol? provider = compilation.GetTypeByMetadataName("System.IFormatProvider");
        /// <summary>
        /// The number after the backtick is the count of type parameters. The lookup yields the
        /// generic definition, so a constructed type such as IComparer&lt;string&gt; has to be
        /// compared by its OriginalDefinition.
        /// </summary>
        readonly INamedTypeSymbol? comparer = compilation.GetTypeByMetadataName(
            "System.Collections.Generic.IComparer`1"
        );
        readonly INamedTypeSymbol? plainComparer = compilation.GetTypeByMetadataName("System.Collections.IComparer");
        readonly INamedTypeSymbol? comparison = compilation.GetTypeByMetadataName("System.Comparison`1");

        /// <summary>
        /// OfType also drops the nulls of collections that the compilation lacks.
        /// </summary>
        readonly ImmutableHashSet<INamedTypeSymbol> sorted = new[]
        {
            "System.Collections.Generic.SortedSet`1",
            "System.Collections.Generic.SortedDictionary`2",
            "System.Collections.Generic.SortedList`2",
        }
            .Select(compilation.GetTypeByMetadataName)
            .OfType<INamedTypeSymbol>()
            .ToImmutableHashSet<INamedTypeSymbol>(SymbolEqualityComparer.Default);

        // Formattable values that write alike everywhere: names of members, and forms fixed by their types.
        static readonly ImmutableHashSet<string> Fixed = ImmutableHashSet.Create(
            "System.Guid",
            "System.TimeSpan",
            "System.Version",
            "System.Net.IPAddress",
            "System.Text.Rune",
            "System.Enum"
        );

        public bool IsProvider(ITypeSymbol? type) => SymbolEqualityComparer.Default.Equals(type, provider);

        /// <summary>
        /// Expects the generic definition: SortedSet&lt;string&gt; itself is not in the set, only
        /// SortedSet&lt;T&gt;.
        /// </summary>
        public bool IsSorted(INamedTypeSymbol type) => sorted.Contains(type);

        /// <summary>
        /// Asked about parameters, not arguments: StringComparer.Ordinal counts because the
        /// parameter that takes it is an IComparer&lt;T&gt;. A null type gives false.
        /// </summary>
        public bool IsComparer(ITypeSymbol? type) =>
            type is INamedTypeSymbol named
            && (
                SymbolEqualityComparer.Default.Equals(named.OriginalDefinition, comparer)
                || SymbolEqualityComparer.Default.Equals(named.OriginalDefinition, comparison)
                || SymbolEqualityComparer.Default.Equals(named, plainComparer)
            );

        /// <summary>
        /// Tells whether a value of this type may be written differently from one culture to the
        /// next. The order of the tests matters, as the early ones settle types that the general
        /// test for IFormattable at the end would judge otherwise.
        /// </summary>
        public bool IsCultural(ITypeSymbol type)
        {
            // An int? is written as its int, so the type inside is judged.
            if (type is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable)
                type = nullable.TypeArguments[0];
            // Enumerations implement IFormattable but write their members' names, so they have to
            // leave before the interface test.
            if (type.TypeKind is TypeKind.Enum || formattable == null)
                return false;
            // What may be a number: an object, an IFormattable, or a type parameter that is not an enumeration's.
            if (type.SpecialType is SpecialType.System_Object or SpecialType.System_ValueType)
                return true;
            // One constraint that rules numbers out is enough for false. A T limited to Enum, or
            // to a class that is not formattable, is not cultural; a T without constraints is. An
            // interface such as IComparable rules nothing out, since numbers implement it too.
            if (type is ITypeParameterSymbol parameter)
                return !parameter.ConstraintTypes.Any(constraint =>
                    constraint.SpecialType == SpecialType.System_Enum
                    || !IsCultural(constraint) && constraint.TypeKind != TypeKind.Interface
                );
            // AllInterfaces does not include the type itself, so IFormattable needs a comparison
            // of its own.
            if (type.TypeKind == TypeKind.Interface)
                return SymbolEqualityComparer.Default.Equals(type, formattable)
                    || type.AllInterfaces.Any(each => SymbolEqualityComparer.Default.Equals(each, formattable));
            // A char may implement IFormattable, yet it is written the same in every culture.
            if (type.SpecialType is SpecialType.System_String or SpecialType.System_Char or SpecialType.System_Boolean)
                return false;
            // So int, double and DateTime are cultural, while Guid is formattable too but exempt
            // by its name in Fixed.
            return !Fixed.Contains(type.ToDisplayString())
                && type.AllInterfaces.Any(each => SymbolEqualityComparer.Default.Equals(each, formattable));
        }
    }
}
