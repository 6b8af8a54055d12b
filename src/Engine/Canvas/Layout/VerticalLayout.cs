namespace Engine;

/// <summary>A column, filled from top to bottom.</summary>
public sealed class VerticalLayout() : StackLayout(along: 1);
