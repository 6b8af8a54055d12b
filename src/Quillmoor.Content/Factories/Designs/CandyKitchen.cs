namespace Quillmoor.Content;

internal sealed class CandyKitchen : TimberYard
{
    public override string Name => "Candy Kitchen";

    public override string Key => "candy";
}
