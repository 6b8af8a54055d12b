using System.Reflection;

namespace Vintra;

/// <summary>A parameter of a method, a constructor or an indexer.</summary>
public sealed record RegisteredParameter(RegisteredType Type, bool HasDefaultValue)
{
    /// <summary>
    /// The parameters that scripts can fill; none when they cannot make the call. A class that scripts do not know, such
    /// as a completion callback, can still be given null. Optional ones at the end that are out of their reach
    /// otherwise are left off.
    /// </summary>
    internal static RegisteredParameter[]? For(ParameterInfo[] parameters)
    {
        var usable = new List<RegisteredParameter>();
        foreach (var parameter in parameters)
        {
            if (
                (TypeRegistry.Find(parameter.ParameterType) ?? TypeRegistry.NullOnly(parameter.ParameterType))
                is not { } type
            )
                return parameter.HasDefaultValue ? [.. usable] : null;
            usable.Add(new(type, parameter.HasDefaultValue));
        }
        return [.. usable];
    }

    /// <summary>The values converted to their parameters' types, with defaults up to <paramref name="count"/>.</summary>
    internal static object?[] Bind(RegisteredParameter[] parameters, object?[] values, int count)
    {
        object?[] bound = new object?[count];
        for (int i = 0; i < count; i++)
            bound[i] =
                i < values.Length
                    ? TypeConversions.Detached(TypeConversions.ConvertType(values[i], parameters[i].Type))
                    : System.Type.Missing;
        return bound;
    }
}
