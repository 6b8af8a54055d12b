namespace Vintra;

/// <summary>The test groups that ship with the game, for <see cref="ScriptContext.RunTests"/>.</summary>
public static class SelfTest
{
    public const string ResourceName = "scriptTest";

    public static TextAsset Load() =>
        new(Resources.ReadEmbedded(typeof(SelfTest).Assembly, ResourceName)) { Name = ResourceName };
}
