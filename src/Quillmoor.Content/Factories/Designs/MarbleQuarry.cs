namespace Quillmoor.Content;

internal sealed class MarbleQuarry : TimberYard
{
    public override string Name => "Marble Quarry";

    public override string Key => "marble";
}
