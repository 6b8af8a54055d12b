namespace Quillmoor.Content;

internal sealed class CrystalLab : TimberYard
{
    public override string Name => "Crystal Lab";

    public override string Key => "crystal";
}
