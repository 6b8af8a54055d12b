namespace Vintra;

public enum LoopType
{
    WhileLoop,
    ForLoop,
    DoWhileLoop,
}
