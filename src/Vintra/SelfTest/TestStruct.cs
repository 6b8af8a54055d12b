namespace Test;

/// <summary>A fixture of the self-test: a struct with a text form and no equality operator.</summary>
public struct TestStruct(int a, int b, TestEnum e)
{
    public int a = a;
    public int b = b;
    public TestEnum e = e;

    public override readonly string ToString() => $"({a},{b},{e})";
}
