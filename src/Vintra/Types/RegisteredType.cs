using System.Collections;
using System.Reflection;

namespace Vintra;

/// <summary>
/// A type as scripts see it, and the value of its name: public instance members, inherited ones included, and the
/// static members that it declares itself.
/// </summary>
public sealed class RegisteredType
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    private readonly Dictionary<string, RegisteredVariable?> _variables = [];

    internal RegisteredType(Type native, string fullName, bool takesOnlyNull = false) =>
        (Native, FullName, TakesOnlyNull) = (native, fullName, takesOnlyNull);

    public string FullName { get; }

    public bool IsValueType => Native.IsValueType;

    public RegisteredType? BaseType =>
        Native is { IsValueType: false, BaseType: { } parent } ? TypeRegistry.Nearest(parent) : null;

    public RegisteredType? ElementType => Native.IsArray ? TypeRegistry.Nearest(Native.GetElementType()!) : null;

    public int Rank => Native.GetArrayRank();

    public RegisteredType[] TypeArguments => Array.ConvertAll(Native.GenericTypeArguments, TypeRegistry.Nearest);

    public RegisteredProperty[] Indexers =>
        field ??= [
            .. Offered(Native.GetProperties(Public))
                .Select(RegisteredProperty.For)
                .OfType<RegisteredProperty>()
                .Where(property => property.IndexParameters.Length > 0),
        ];

    /// <summary>A component has none: it cannot work without a scene object.</summary>
    public RegisteredConstructor[] Constructors =>
        field ??= Native.IsAssignableTo(typeof(SceneComponent))
            ? []
            : [.. Offered(Native.GetConstructors()).Select(RegisteredConstructor.For).OfType<RegisteredConstructor>()];

    /// <summary>The names of all fields, properties and methods that scripts can use.</summary>
    public IEnumerable<string> MemberNames =>
        Native
            .GetMembers(Public)
            .Select(member => member.Name)
            .Distinct()
            .Where(name => FindVariable(name) is not null || MethodsNamed(name).Count > 0);

    internal Type Native { get; }

    /// <summary>A class that scripts do not know, met as a parameter's type.</summary>
    internal bool TakesOnlyNull { get; }

    public bool Accepts(RegisteredType other) => Native.IsAssignableFrom(other.Native);

    /// <summary>The field of that name, else the property, else the member that the name is a second name of.</summary>
    public RegisteredVariable? FindVariable(string name)
    {
        if (!_variables.TryGetValue(name, out var variable))
        {
            _variables[name] = variable =
                (RegisteredVariable?)Named<FieldInfo>(name).Select(RegisteredField.For).FirstOrDefault()
                ?? Named<PropertyInfo>(name)
                    .Select(RegisteredProperty.For)
                    .FirstOrDefault(property => property?.IndexParameters is [])
                ?? (TypeRegistry.AliasedMember(Native, name) is { } aliased ? FindVariable(aliased) : null);
        }
        return variable;
    }

    public List<RegisteredMethod> MethodsNamed(string name) =>
        [.. Named<MethodInfo>(name).Select(RegisteredMethod.For).OfType<RegisteredMethod>()];

    /// <summary>The zero of a value type, or a new object from the constructor that needs no arguments.</summary>
    public object CreateDefault()
    {
        if (IsValueType)
            return Activator.CreateInstance(Native)!;
        var constructor =
            TypeConversions.ResolveConstructor(this, [])
            ?? throw new ScriptError($"{FullName} cannot be created without arguments");
        return constructor.Invoke(constructor.Bind([]));
    }

    public Array CreateArray(int[] lengths)
    {
        if (lengths.Length != Rank || lengths.Any(length => length < 0))
            throw new ScriptError($"Invalid size [{string.Join(", ", lengths)}] for {FullName}");
        StepLimits.CheckSize(lengths.Aggregate(1.0, (items, length) => items * Math.Max(length, 1)));
        return Array.CreateInstanceFromArrayType(Native, lengths);
    }

    /// <summary>The items of an array, a list, a set, a dictionary or a text; none for any other type.</summary>
    public IEnumerator? Enumerate(object value)
    {
        var kind = TypeRegistry.Definition(Native);
        if (kind == typeof(Dictionary<,>))
            return DictionaryItems((IDictionary)value);
        return kind.IsArray || kind == typeof(List<>) || kind == typeof(HashSet<>) || kind == typeof(string)
            ? ((IEnumerable)value).GetEnumerator()
            : null;
    }

    public override string ToString() => FullName;

    private IEnumerator DictionaryItems(IDictionary dictionary)
    {
        var itemType = typeof(DictionaryItem<,>).MakeGenericType(Native.GenericTypeArguments);
        foreach (DictionaryEntry entry in dictionary)
            yield return Activator.CreateInstance(itemType, entry.Key, entry.Value);
    }

    private IEnumerable<T> Named<T>(string name)
        where T : MemberInfo => Offered(Native.GetMember(name, Public).OfType<T>());

    /// <summary>The type's own members before inherited ones, each in the order declared; this order settles ties.</summary>
    private IEnumerable<T> Offered<T>(IEnumerable<T> members)
        where T : MemberInfo =>
        Native.IsGenericTypeDefinition
            ? []
            : members
                .Where(TypeRegistry.IsOffered)
                .OrderBy(member => member.DeclaringType != Native)
                .ThenBy(member => member.MetadataToken);
}
