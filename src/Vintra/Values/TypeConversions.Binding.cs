/*
 * Turns names from a script into types and members, and picks among overloads by score.
 * ResolveMethod only gathers the methods of one name; the choice falls later, in
 * MethodDesc.resolveMethod, while indexers and constructors are chosen here at once. All three
 * routes rate a candidate with ParamsCompatibilityScore and hand the ratings to BestFit, which
 * returns null when no candidate fits.
 */
namespace Vintra;

public static partial class TypeConversions
{
    private static readonly Dictionary<string, Type> Keywords = new()
    {
        ["bool"] = typeof(bool),
        ["byte"] = typeof(byte),
        ["char"] = typeof(char),
        ["decimal"] = typeof(decimal),
        ["double"] = typeof(double),
        ["float"] = typeof(float),
        ["int"] = typeof(int),
        ["long"] = typeof(long),
        ["object"] = typeof(object),
        ["sbyte"] = typeof(sbyte),
        ["short"] = typeof(short),
        ["string"] = typeof(string),
        ["uint"] = typeof(uint),
        ["ulong"] = typeof(ulong),
        ["ushort"] = typeof(ushort),
    };

    private static readonly Dictionary<(RegisteredType, string), MethodDesc> _methodCache = [];

    /// <summary>The type that a keyword, a short name from a using, or a full name stands for.</summary>
    public static RegisteredType? ResolveType(string name) =>
        Keywords.TryGetValue(name, out var keyword)
            ? TypeRegistry.Find(keyword)
            : TypeRegistry.Find(ScriptContext.ResolveUsing(name));

    public static RegisteredType MakeArrayType(RegisteredType element, int rank) => TypeRegistry.ArrayOf(element, rank);

    /// <summary>The type's methods of that name; the group may be empty.</summary>
    public static MethodDesc ResolveMethod(RegisteredType type, string name)
    {
        // The group made at the first lookup serves later ones, empty groups too, so a name that a
        // type lacks is searched for once.
        if (!_methodCache.TryGetValue((type, name), out var group))
            _methodCache[(type, name)] = group = new MethodDesc(type, name, type.MethodsNamed(name));
        return group;
    }

    /// <summary>
    /// The operator must be a key of _operatorNames; any other text makes the lookup throw
    /// KeyNotFoundException.
    /// </summary>
    public static MethodDesc ResolveOperator(string op, RegisteredType type) => ResolveMethod(type, _operatorNames[op]);

    public static RegisteredProperty? ResolveIndexer(RegisteredType type, RegisteredType?[] types) =>
        BestFit(type.Indexers, indexer => ParamsCompatibilityScore(indexer.IndexParameters, types));

    public static RegisteredConstructor? ResolveConstructor(RegisteredType type, RegisteredType?[] types) =>
        BestFit(type.Constructors, constructor => ParamsCompatibilityScore(constructor.Parameters, types));

    /// <summary>The sum of the arguments' conversion scores. An argument may be left out only if it has a default.</summary>
    public static int ParamsCompatibilityScore(RegisteredParameter[] parameters, RegisteredType?[] types)
    {
        if (types.Length > parameters.Length)
            return Impossible;
        int total = 0;
        for (int i = 0; i < parameters.Length; i++)
        {
            // Two int arguments for parameters (int, string) give 0 + 10 = 10, so an (int, int)
            // overload with 0 wins.
            if (i < types.Length)
                total = AddScores(total, ConversionScore(types[i], parameters[i].Type));
            else if (!parameters[i].HasDefaultValue)
                return Impossible;
        }
        return total;
    }

    /// <summary>
    /// Impossible is int.MaxValue, so adding even 1 to it would wrap to int.MinValue and make the
    /// unfit candidate the lowest of all.
    /// </summary>
    internal static int AddScores(int a, int b) => a == Impossible || b == Impossible ? Impossible : a + b;

    /// <summary>The candidate with the lowest score, the earliest among equals.</summary>
    internal static T? BestFit<T>(IEnumerable<T> candidates, Func<T, int> scoreOf)
        where T : class
    {
        T? best = null;
        int bestScore = Impossible;
        foreach (var candidate in candidates)
        {
            int score = scoreOf(candidate);
            if (score == 0)
                return candidate;
            // The comparison is strict, so a candidate scored Impossible never replaces the
            // initial null.
            if (score < bestScore)
                (best, bestScore) = (candidate, score);
        }
        return best;
    }
}
