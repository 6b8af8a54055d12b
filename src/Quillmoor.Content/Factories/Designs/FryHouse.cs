namespace Quillmoor.Content;

internal sealed class FryHouse : TimberYard
{
    public override string Name => "Fry House";

    public override string Key => "fry";
}
