namespace Engine;

/// <summary>A row, filled from left to right.</summary>
public sealed class HorizontalLayout() : StackLayout(along: 0);
