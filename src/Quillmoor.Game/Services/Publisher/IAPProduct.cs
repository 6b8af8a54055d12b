namespace Quillmoor.Game;

/// <summary>A store product, and the outcome when it comes back from a purchase.</summary>
public record IAPProduct(IAPProductDefinition Definition, bool Success = false);
