using System.Numerics;
using Test;

namespace Vintra;

// What every script can count on, before the game adds its own types.
public static partial class TypeRegistry
{
    private static readonly Type[] OpenEngineTypes =
    [
        typeof(SceneNode),
        typeof(SceneComponent),
        typeof(Debug),
        typeof(FloatMath),
        typeof(Asset),
        typeof(Color),
        typeof(Rect),
        typeof(Bounds),
        typeof(UiRect),
        typeof(Graphic),
        typeof(Image),
        typeof(Text),
        typeof(Shadow),
    ];

    private static void RegisterPlatform()
    {
        Type[] plain =
        [
            typeof(object),
            typeof(bool),
            typeof(char),
            typeof(sbyte),
            typeof(byte),
            typeof(short),
            typeof(ushort),
            typeof(int),
            typeof(uint),
            typeof(long),
            typeof(ulong),
            typeof(float),
            typeof(double),
            typeof(decimal),
            typeof(string),
            typeof(DateTime),
            typeof(TimeSpan),
            typeof(Math),
        ];
        foreach (var type in plain)
            Add(type, "Platform." + type.Name);
        Add(typeof(ScriptConsole), "Platform.Console");

        foreach (
            var type in new[]
            {
                typeof(List<>),
                typeof(Dictionary<,>),
                typeof(HashSet<>),
                typeof(IEnumerable<>),
                typeof(IReadOnlyList<>),
            }
        )
            Add(type, "Collections." + type.Name);
        Add(typeof(DictionaryItem<,>), "Collections.KeyValuePair`2");

        // Members that can allocate any amount are left out here, or checked by StepLimits.
        Restrict(typeof(Array), "Length", "Rank", "GetLength");
        Restrict(
            typeof(string),
            Words(
                """
                .ctor Empty Length Chars op_Equality op_Inequality Compare CompareTo Contains StartsWith EndsWith IndexOf
                LastIndexOf Substring Trim TrimStart TrimEnd ToUpper ToLower Split Replace Insert Remove PadLeft PadRight
                Format IsNullOrEmpty IsNullOrWhiteSpace ToCharArray
                """
            )
        );
        Hide(typeof(List<>), "Capacity", "EnsureCapacity", "InsertRange");
        Hide(typeof(Dictionary<,>), "EnsureCapacity", "TrimExcess");
        Restrict(typeof(HashSet<>), ".ctor", "Count", "Add", "Remove", "Contains", "Clear");

        // The game has one clock, and this is not it.
        Hide(typeof(DateTime), "Now", "UtcNow", "Today");
    }

    private static void RegisterLanguage()
    {
        foreach (
            var type in new[] { typeof(ICallable), typeof(FunctionNode), typeof(MethodDesc), typeof(RegisteredType) }
        )
        {
            Restrict(type);
            Add(type);
        }
        foreach (
            var type in new[]
            {
                typeof(ScriptEvent),
                typeof(ScriptHook),
                typeof(TestEnum),
                typeof(TestStruct),
                typeof(TestObjectBase),
                typeof(TestObject),
            }
        )
            Add(type);
    }

    private static void RegisterEngine()
    {
        foreach (var type in new[] { typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion) })
        {
            Add(type, "Engine." + type.Name);
            // Scripts write v.x as often as v.X.
            foreach (var field in type.GetFields().Where(field => field is { IsStatic: false, Name.Length: 1 }))
                MemberAliases[(type, field.Name.ToLowerInvariant())] = field.Name;
        }

        // Each of these can double the scene, or its depth, in one call.
        Hide(
            typeof(SceneNode),
            nameof(SceneNode.Instantiate),
            nameof(SceneNode.SetParent),
            nameof(SceneNode.Add),
            nameof(SceneNode.GetOrAdd)
        );
        // What a script makes must go with the scene, since the configuration runs again after a reload.
        Hide(typeof(SceneNode), nameof(SceneNode.SurvivesReload));
        // Scripts can name no font, so all they could do is take it away.
        Hide(typeof(Text), nameof(Text.Font));
        // Physics, layout and drawing all need finite numbers.
        foreach (var type in new[] { typeof(SceneNode), typeof(UiRect), typeof(Graphic), typeof(Shadow) })
            Limit(type, 100_000);
        foreach (var type in OpenEngineTypes)
            Discover(type);
    }

    /// <summary>
    /// The engine is closed unless opened above: other components and assets can be passed around, but add no members,
    /// and its files, web requests, console and host do not exist for scripts.
    /// </summary>
    private static bool AdmitEngineType(Type type)
    {
        if (type.IsEnum || OpenEngineTypes.Contains(type))
            return true;
        Restrict(type);
        return type.IsSubclassOf(typeof(SceneComponent)) || type.IsSubclassOf(typeof(Asset));
    }

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
