using Vintra;

namespace Test;

/// <summary>A fixture of the self-test, with one member of every kind for scripts to bind to.</summary>
public class TestObject : TestObjectBase
{
    public static string StaticField = "";

    public int a;
    public TestObject? t;
    public TestEnum e;
    public TestObject[]? ta;

    public static string? StaticProperty { get; set; }

    public static string StaticMethod() => "TestObjectBase.StaticMethod";

    public override string VirtualMethod() => "TestObject.VirtualMethod";

    public int foo(int a, int b) => a + b;

    public string GenericMethod<T>() => TypeRegistry.Nearest(typeof(T)).FullName;

    internal void InternalMethod() => Console.WriteLine("Internal Method");
}
