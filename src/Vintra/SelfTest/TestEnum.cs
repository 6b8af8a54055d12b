namespace Test;

/// <summary>A fixture of the self-test. Zero has no name on purpose.</summary>
public enum TestEnum
{
    A = 1,
    B = 2,
}
