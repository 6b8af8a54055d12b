using Vintra;

namespace Quillmoor.Game;

/// <summary>A line of the form "target = value". It sees every alias of the text, later ones too.</summary>
public sealed class ConfigPatch(string patchCode) : ConfigItem
{
    public readonly string PatchCode = patchCode;

    public override void Apply()
    {
        try
        {
            new Script(ReflectionPatcher.SubstitutesAliases(PatchCode, true), CompileOptions.Assignment).Run();
        }
        catch (Exception failure)
        {
            Debug.LogError($"CFG> Failed patching {PatchCode}\n{failure.Message}");
        }
    }

    public override string Dump(int tabs) => Line(tabs, PatchCode);
}
