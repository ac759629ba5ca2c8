/*
 * Works out a formula while reading it, in one pass. Evaluate starts at Comparison, and each
 * method calls the one that binds tighter: Sum, Product, Power, then Operand, which returns to
 * Comparison through Arguments for whatever stands in brackets. They share the position, which
 * only moves forward. Numbers are read here, and any other word that is not a function goes to the
 * caller's valueOf.
 */
using System.Globalization;

namespace Vornal.ContentCompiler;

/// <summary>Evaluates the arithmetic between the braces of a cell. NaN stands for "nothing".</summary>
public sealed class Formula
{
    readonly string text;
    readonly Func<string, double> valueOf;
    int position;

    Formula(string text, Func<string, double> valueOf)
    {
        this.text = text;
        this.valueOf = valueOf;
    }

    /// <summary>
    /// Text left over after one comparison is an error, so "1 &lt; 2 &lt; 3" fails at its second
    /// sign.
    /// </summary>
    public static double Evaluate(string text, Func<string, double> valueOf)
    {
        var formula = new Formula(text, valueOf);
        var value = formula.Comparison();
        return formula.Peek() == '\0' ? value : throw formula.Unexpected();
    }

    /// <summary>
    /// The two-character signs are tried first: Take("&lt;") would also match "&lt;=" and leave "="
    /// where Sum expects an operand. The result is 1 or 0.
    /// </summary>
    double Comparison()
    {
        var left = Sum();
        bool? holds =
            Take("<=") ? left <= Sum()
            : Take(">=") ? left >= Sum()
            : Take("<") ? left < Sum()
            : Take(">") ? left > Sum()
            : Take("=") ? left == Sum()
            : null;
        return holds == null ? left : Convert.ToInt32(holds, CultureInfo.InvariantCulture);
    }

    double Sum()
    {
        var value = Product();
        while (Peek() is '+' or '-')
            value = text[position++] == '+' ? value + Product() : value - Product();
        return value;
    }

    double Product()
    {
        var value = Power();
        while (Peek() is '*' or '/' or '%')
        {
            value = text[position++] switch
            {
                '*' => value * Power(),
                '/' => value / Power(),
                _ => value % Power(),
            };
        }
        return value;
    }

    /// <summary>
    /// The sign is taken before the power, and the exponent is read by Power itself, so -2^2 is -4,
    /// 2^3^2 is 2^9 = 512 and 2^-1 is 0.5.
    /// </summary>
    double Power()
    {
        if (Take("-"))
            return -Power();
        var value = Operand();
        return Take("^") ? Math.Pow(value, Power()) : value;
    }

    double Operand()
    {
        if (Take("("))
            return Arguments() is [var value] ? value : throw Unexpected();

        var word = Word();
        if (double.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number))
            return number;
        return Take("(") ? Call(word, Arguments()) : valueOf(word);
    }

    /// <summary>
    /// At least one argument is read, so Call never gets an empty array, and "min()" fails in Word.
    /// </summary>
    double[] Arguments()
    {
        List<double> arguments = [Comparison()];
        while (Take(";"))
            arguments.Add(Comparison());
        return Take(")") ? [.. arguments] : throw Unexpected();
    }

    /// <summary>
    /// The arguments are worked out before the call, so a fault in the branch that "if" does not
    /// choose still fails the cell. pick counts from 1 and drops a fraction: pick(2.7; 10; 20; 30)
    /// is 20. curve grows by equal factors: curve(5; 0; 10; 1; 100) is 1 * 100^0.5 = 10.
    /// </summary>
    static double Call(string function, double[] arguments) =>
        (function, arguments) switch
        {
            ("min", _) => arguments.Min(),
            ("max", _) => arguments.Max(),
            ("floor", [var x]) => Math.Floor(x),
            ("ceil", [var x]) => Math.Ceiling(x),
            ("round", [var x]) => Math.Round(x, MidpointRounding.AwayFromZero),
            ("nice", [var x]) => Nice(x),
            ("if", [var condition, var then]) => condition != 0 ? then : double.NaN,
            ("if", [var condition, var then, var otherwise]) => condition != 0 ? then : otherwise,
            ("pick", [var index, .. var values]) when index >= 1 && index <= values.Length => values[(int)index - 1],
            ("curve", [var x, var x0, var x1, var from, var to]) => from * Math.Pow(to / from, (x - x0) / (x1 - x0)),
            _ => throw new CellException(
                $"no function {function} takes ({string.Join("; ", arguments.Select(argument => argument.ToString(CultureInfo.InvariantCulture)))})"
            ),
        };

    /// <summary>A whole number of two significant digits, as prices are written.</summary>
    static double Nice(double value)
    {
        // For 1234 the unit is 10^(3 - 1) = 100, which gives 1200. Max keeps the unit from falling
        // below 1, so 7.6 becomes 8, and 0, whose logarithm is minus infinity, stays 0.
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Abs(value))) - 1));
        return Math.Round(value / unit, MidpointRounding.AwayFromZero) * unit;
    }

    string Word()
    {
        Peek();
        var start = position;
        while (
            position < text.Length && (char.IsAsciiLetterOrDigit(text[position]) || text[position] is '_' or '.' or '$')
        )
            position++;
        return position > start ? text[start..position] : throw Unexpected();
    }

    bool Take(string symbol)
    {
        Peek();
        if (!text.AsSpan(position).StartsWith(symbol))
            return false;
        position += symbol.Length;
        return true;
    }

    char Peek()
    {
        while (position < text.Length && text[position] == ' ')
            position++;
        return position < text.Length ? text[position] : '\0';
    }

    CellException Unexpected() =>
        new(
            string.Create(
                CultureInfo.InvariantCulture,
                $"cannot read the formula {{{text}}} at character {position + 1}"
            )
        );
}
