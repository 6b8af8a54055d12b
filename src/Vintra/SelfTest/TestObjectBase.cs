namespace Test;

/// <summary>A fixture of the self-test: the members that <see cref="TestObject"/> inherits.</summary>
public class TestObjectBase
{
    public int b;

    public static string StaticBaseMethod() => "TestObjectBase.StaticBaseMethod";

    public string BaseMethod() => "TestObjectBase.BaseMethod";

    public virtual string VirtualMethod() => "TestObjectBase.VirtualMethod";
}
