namespace Quillmoor.Game;

/// <summary>The resource that lists the store's products.</summary>
public class IAPConfiguration : Asset
{
    public const string ResourcePath = "IAPConfiguration";

    public List<IAPProductDefinition> Products = [];
}
