namespace Vintra;

/// <summary>A method group: the value of <c>target.Name</c> before the call picks one of its overloads.</summary>
public sealed class MethodDesc(RegisteredType? parentType, string? name, List<RegisteredMethod> overloads)
{
    public readonly List<RegisteredMethod> overloads = overloads;

    /// <summary>The overload that fits best. A generic one takes part only when given its type arguments.</summary>
    public RegisteredMethod? resolveMethod(
        RegisteredType?[] types,
        RegisteredType[]? typeArguments = null,
        RegisteredType? returnType = null
    )
    {
        var candidates = overloads
            .Select(method =>
                method.GenericArity == 0 ? method
                : method.GenericArity == typeArguments?.Length ? method.Instantiate(typeArguments)
                : null
            )
            .OfType<RegisteredMethod>();
        return TypeConversions.BestFit(candidates, Score);

        int Score(RegisteredMethod method)
        {
            int score = TypeConversions.ParamsCompatibilityScore(method.Parameters, types);
            if (returnType is null || score == TypeConversions.Impossible)
                return score;
            return method.ReturnType is null
                ? TypeConversions.Impossible
                : TypeConversions.AddScores(score, TypeConversions.ConversionScore(method.ReturnType, returnType));
        }
    }

    public override string ToString() =>
        $"{parentType?.FullName ?? "null"}.{name ?? "(Anonymous)"} ({overloads.Count} overloads)";
}
