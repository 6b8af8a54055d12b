namespace Vintra;

/// <summary>The statement that a <see cref="LoopNode"/> was written as.</summary>
public enum LoopType
{
    WhileLoop,
    ForLoop,
    DoWhileLoop,
}
