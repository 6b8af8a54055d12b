using System.Reflection;

namespace Vintra;

/// <summary>
/// The allow-list of what scripts may reach. A member exists for scripts only when its type is listed, it is not hidden,
/// and every type in its signature is listed too. That last rule is what keeps reflection, delegates, streams and the
/// rest of the framework out of reach by any chain of members.
/// </summary>
public static partial class TypeRegistry
{
    // Keeps a text like "int[][][]…" from making the runtime build types without end.
    private const int LongestTypeName = 400;

    private static readonly Dictionary<Type, string> Names = [];
    private static readonly Dictionary<Type, string> ChosenNames = [];
    private static readonly Dictionary<string, Type> TypesByName = [];
    private static readonly Dictionary<Type, string[]> OnlyMembers = [];
    private static readonly HashSet<(Type, string)> HiddenMembers = [];
    private static readonly List<Func<MemberInfo, bool>> HidingRules = [];
    private static readonly Dictionary<(Type, string), string> MemberAliases = [];
    private static readonly HashSet<Assembly> GameAssemblies = [];
    private static readonly Dictionary<Type, RegisteredType> Entries = [];
    private static readonly Dictionary<Type, RegisteredType> NullOnlyEntries = [];

    static TypeRegistry()
    {
        RegisterPlatform();
        RegisterLanguage();
        RegisterEngine();
        Object = Nearest(typeof(object));
        Callable = Nearest(typeof(ICallable));
    }

    public static RegisteredType Object { get; }

    /// <summary>The type that scripts call <c>function</c>.</summary>
    public static RegisteredType Callable { get; }

    /// <summary>Every listed type. Arrays and instances of the generic ones are made on demand.</summary>
    public static IEnumerable<RegisteredType> All => Names.Keys.Select(Nearest);

    /// <summary>
    /// Lists game types, and the types of their assembly that their public members lead to. Call it before any script runs.
    /// </summary>
    public static void Register(params Type[] types)
    {
        GameAssemblies.UnionWith(types.Select(type => type.Assembly));
        foreach (var type in types)
            Discover(type);
    }

    /// <summary>Gives a type another full name than its own. Call it before registering.</summary>
    public static void Rename(Type type, string fullName) => ChosenNames[type] = fullName;

    /// <summary>Keeps members, with their overloads and overrides, from scripts. Call it before registering.</summary>
    public static void Hide(Type type, params string[] members)
    {
        foreach (string member in members)
            HiddenMembers.Add((Definition(type), member));
    }

    /// <summary>Keeps from scripts every member of a listed type for which the rule holds. Call it before registering.</summary>
    public static void Hide(Func<MemberInfo, bool> rule) => HidingRules.Add(rule);

    /// <summary>
    /// Makes a field part of the game's state that scripts change only in place: they cannot store another record or
    /// collection in it, nor add, take or replace the records of a collection read from it. A collection of plain
    /// values may grow to <paramref name="most"/> items; without it, not at all. Call it before any script runs.
    /// </summary>
    public static void Keep(Type type, string field, Func<int>? most = null) =>
        KeptState.Set(Definition(type), field, most);

    /// <summary>Leaves a type only these of the members it declares. Call it before registering.</summary>
    public static void Restrict(Type type, params string[] members) => OnlyMembers[Definition(type)] = members;

    /// <summary>
    /// Refuses larger numbers, of either sign, for these fields and methods; without names, for all of the type.
    /// </summary>
    public static void Limit(Type type, double largest, params string[] members)
    {
        foreach (string? member in members.DefaultIfEmpty())
            MemberLimits.Set(Definition(type), member, largest);
    }

    public static RegisteredType? Find(string fullName)
    {
        if (TypesByName.TryGetValue(fullName, out var type))
            return Find(type);
        int open = fullName.LastIndexOf('[');
        if (open < 0 || fullName.Length > LongestTypeName || fullName.AsSpan(open + 1).TrimStart(',') is not "]")
            return null;
        return Find(fullName[..open]) is { } element ? ArrayOf(element, fullName.Length - open - 1) : null;
    }

    public static RegisteredType? Find(Type type)
    {
        if (Entries.TryGetValue(type, out var entry))
            return entry;
        // A boxed nullable is its value or null, so scripts see no difference.
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return Find(underlying);
        return IsListed(type) ? Entries[type] = new RegisteredType(type, NameOf(type)) : null;
    }

    /// <summary>
    /// An unlisted class as the type of a parameter, which only null fits. No script value has it and no name finds it.
    /// </summary>
    internal static RegisteredType? NullOnly(Type type)
    {
        if (type is not { IsClass: true, IsByRef: false, IsPointer: false } || type.ContainsGenericParameters)
            return null;
        if (!NullOnlyEntries.TryGetValue(type, out var entry))
            NullOnlyEntries[type] = entry = new RegisteredType(type, type.Name, takesOnlyNull: true);
        return entry;
    }

    /// <summary>What an object of this class is to scripts: the class itself or its closest listed base.</summary>
    public static RegisteredType Nearest(Type type) => Find(type) ?? Nearest(type.BaseType ?? typeof(object));

    public static RegisteredType ArrayOf(RegisteredType element, int rank) =>
        Composed(rank == 1 ? element.Native.MakeArrayType() : element.Native.MakeArrayType(rank));

    public static RegisteredType GenericInstance(RegisteredType definition, IEnumerable<RegisteredType> arguments) =>
        Composed(definition.Native.MakeGenericType([.. arguments.Select(argument => argument.Native)]));

    internal static bool IsListed(Type type) =>
        type switch
        {
            { IsGenericParameter: true } => true,
            { HasElementType: true } => type.IsArray && IsListed(type.GetElementType()!),
            { IsConstructedGenericType: true } => (
                Definition(type) == typeof(Nullable<>) || Names.ContainsKey(Definition(type))
            ) && type.GenericTypeArguments.All(IsListed),
            _ => Names.ContainsKey(type),
        };

    /// <summary>Whether scripts may use a member of this name, its signature aside.</summary>
    internal static bool IsOffered(MemberInfo member)
    {
        // Accessors would be a way around a hidden property.
        if (
            member is MethodInfo { IsSpecialName: true } or FieldInfo { IsSpecialName: true }
            && !member.Name.StartsWith("op_", StringComparison.Ordinal)
        )
            return false;
        if (member.Name is nameof(ToString) or nameof(Equals) or nameof(GetHashCode))
            return true;
        for (var level = member.DeclaringType; level is not null; level = level.BaseType)
        {
            if (HiddenMembers.Contains((Definition(level), member.Name)))
                return false;
        }
        if (HidingRules.Any(rule => rule(member)))
            return false;
        var owner = Definition(member.DeclaringType!);
        return OnlyMembers.TryGetValue(owner, out string[]? only)
            ? only.Contains(member.Name)
            : Names.ContainsKey(owner);
    }

    /// <summary>The member that a second name of it stands for, if it is one.</summary>
    internal static string? AliasedMember(Type type, string name) => MemberAliases.GetValueOrDefault((type, name));

    internal static Type Definition(Type type) =>
        type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type;

    private static RegisteredType Composed(Type type) =>
        Find(type) is { FullName.Length: <= LongestTypeName } entry
            ? entry
            : throw new ScriptError("The type is nested too deeply");

    private static string NameOf(Type type) =>
        type switch
        {
            { IsArray: true } => $"{NameOf(type.GetElementType()!)}[{new string(',', type.GetArrayRank() - 1)}]",
            { IsConstructedGenericType: true } =>
                $"{NameOf(Definition(type))}[{string.Join(',', type.GenericTypeArguments.Select(NameOf))}]",
            _ => Names.GetValueOrDefault(type, type.Name),
        };

    private static void Add(Type type, string? fullName = null)
    {
        Names[type] = fullName ?? type.FullName!.Replace('+', '.');
        TypesByName[Names[type]] = type;
    }

    private static void Discover(Type type)
    {
        if (type.HasElementType)
        {
            Discover(type.GetElementType()!);
            return;
        }
        foreach (var argument in type.GenericTypeArguments)
            Discover(argument);
        type = Definition(type);
        if (type.IsGenericParameter || Names.ContainsKey(type) || !type.IsVisible || !Admit(type))
            return;

        Add(type, ChosenNames.GetValueOrDefault(type));
        if (type.BaseType is { } parent)
            Discover(parent);
        foreach (
            var member in type.GetMembers(
                BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly
            )
        )
        {
            if (IsOffered(member))
                DiscoverSignature(member);
        }
    }

    private static bool Admit(Type type) =>
        type.Assembly == typeof(SceneNode).Assembly
            ? AdmitEngineType(type)
            : GameAssemblies.Contains(type.Assembly) && !type.IsByRefLike && !type.IsSubclassOf(typeof(Delegate));

    private static void DiscoverSignature(MemberInfo member)
    {
        if (
            (
                (member as FieldInfo)?.FieldType
                ?? (member as PropertyInfo)?.PropertyType
                ?? (member as MethodInfo)?.ReturnType
            ) is
            { } result
        )
            Discover(result);
        foreach (var parameter in (member as MethodBase)?.GetParameters() ?? [])
            Discover(parameter.ParameterType);
    }
}
