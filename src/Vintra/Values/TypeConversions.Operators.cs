/*
 * Evaluates binary operators on script values. Operation sorts the operands in a fixed order:
 * null, then text, then numbers, bools and enums by the left operand, then everything else, where
 * a user-declared operator is looked up. The helpers fall back on Equality, which answers == and
 * != and gives null for other operators; that null ends as a ScriptError.
 */
namespace Vintra;

public static partial class TypeConversions
{
    private static readonly Dictionary<string, string> _operatorNames = new()
    {
        ["++"] = "op_Increment",
        ["--"] = "op_Decrement",
        ["!"] = "op_LogicalNot",
        ["+"] = "op_Addition",
        ["-"] = "op_Subtraction",
        ["*"] = "op_Multiply",
        ["/"] = "op_Division",
        ["&"] = "op_BitwiseAnd",
        ["|"] = "op_BitwiseOr",
        ["^"] = "op_ExclusiveOr",
        ["~"] = "op_OnesComplement",
        ["=="] = "op_Equality",
        ["!="] = "op_Inequality",
        ["<"] = "op_LessThan",
        [">"] = "op_GreaterThan",
        ["<="] = "op_LessThanOrEqual",
        [">="] = "op_GreaterThanOrEqual",
        ["<<"] = "op_LeftShift",
        [">>"] = "op_RightShift",
        ["%"] = "op_Modulus",
    };

    /// <summary>Applies a binary operator. Integers are combined as <c>long</c>, reals as <c>double</c>.</summary>
    public static ScriptValue? Operation(ScriptValue? a, ScriptValue? b, string op)
    {
        if (a is null || b is null)
            return Equality(a == b, op) ?? throw new ScriptError("Unhandled null operation");
        // One string is enough to make both operands text: 1 + "a" is "1a", and 1 == "1" is true.
        if (a is string || b is string)
            return TextOperation(TextOf(a), TextOf(b), op);
        // A decimal on the left is not among these, so it goes to UserOperation like a struct.
        if (IsInteger(a) || a is double or float or bool or Enum)
            return NumberOperation(a, b, op)
                ?? throw new ScriptError($"Invalid {op} operation between {GetType(a)} and {GetType(b)}");
        return UserOperation(a, b, op);
    }

    private static object? Equality(bool equal, string op) =>
        op switch
        {
            "==" => Box(equal),
            "!=" => Box(!equal),
            _ => null,
        };

    private static object TextOperation(string a, string b, string op)
    {
        if (op != "+")
            return Equality(a == b, op) ?? throw new ScriptError("Unhandled string operator");
        StepLimits.CheckSize(a.Length + b.Length);
        return a + b;
    }

    private static object? NumberOperation(object a, object b, string op)
    {
        // Two enums of one type are combined as numbers, so the result of | is a long, not the
        // enum.
        if (IsInteger(a) && IsInteger(b) || a is Enum && a.GetType() == b.GetType())
            return IntegerOperation(LongOf(a), LongOf(b), op);
        if (IsFloating(a) || IsFloating(b))
            return FloatingOperation(DoubleOf(a), DoubleOf(b), op);
        // Left over are bools and mismatched pairs. Two bools compare by value; an enum and an
        // integer are unequal even when their numbers agree.
        return Equality(a is bool && a.Equals(b), op);
    }

    /// <summary>
    /// C# uses only the low six bits of a long's shift count, so 1 &lt;&lt; 64 is 1.
    /// </summary>
    private static object? IntegerOperation(long a, long b, string op) =>
        op switch
        {
            "+" => a + b,
            "-" => a - b,
            "*" => a * b,
            "/" or "%" when b == 0 => throw new ScriptError("Division by zero"),
            // The processor traps on long.MinValue / -1, where everything else wraps.
            "/" => b == -1 ? -a : a / b,
            "%" => b == -1 ? 0L : a % b,
            "&" => a & b,
            "|" => a | b,
            "^" => a ^ b,
            "<<" => a << (int)b,
            ">>" => a >> (int)b,
            "<" => Box(a < b),
            ">" => Box(a > b),
            "<=" => Box(a <= b),
            ">=" => Box(a >= b),
            _ => Equality(a == b, op),
        };

    /// <summary>
    /// Division by zero is no error for doubles: 1.0 / 0 is infinity and 0.0 / 0 is NaN, which is
    /// unequal to itself.
    /// </summary>
    private static object? FloatingOperation(double a, double b, string op) =>
        op switch
        {
            "+" => a + b,
            "-" => a - b,
            "*" => a * b,
            "/" => a / b,
            "%" => a % b,
            "<" => Box(a < b),
            ">" => Box(a > b),
            "<=" => Box(a <= b),
            ">=" => Box(a >= b),
            _ => Equality(a == b, op),
        };

    /// <summary>Only the left operand's type is asked, so <c>huge * 2</c> works and <c>2 * huge</c> does not.</summary>
    private static object? UserOperation(object a, object b, string op)
    {
        object?[] operands = [a, b];
        if (ResolveOperator(op, GetType(a)).resolveMethod(GetTypes(operands)) is { } method)
            return method.Invoke(null, method.Bind(operands));
        // Without a fitting operator, == compares structs field by field, each pair through
        // Operation again, and other values by reference.
        return Equality(InstancesAreEqual(a, b), op)
            ?? throw new ScriptError($"Invalid operator {op} between {GetType(a)} and {GetType(b)}");
    }
}
