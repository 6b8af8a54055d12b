namespace Quillmoor.Game;

/// <summary>A product as the store presents it. The price is already formatted.</summary>
public record IAPProductDefinition(PurchasingObjects Product, string Title, string Description, string Price);
