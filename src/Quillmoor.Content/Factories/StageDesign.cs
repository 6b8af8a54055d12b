namespace Quillmoor.Content;

/// <summary>One processor stage: its machine, and the convex pieces into which that cuts the bar's cross-section.</summary>
internal sealed record StageDesign(string Name, Vector2[][] Pieces, Action<Processor> Machine);
