using Antlr4.Runtime.Tree;

namespace Vintra;

/// <summary>Walks the parser's trees as sequences.</summary>
internal static class ParseTrees
{
    public static IEnumerable<IParseTree> Children(this IParseTree tree)
    {
        for (int i = 0; i < tree.ChildCount; i++)
            yield return tree.GetChild(i);
    }

    /// <summary>The children without the tokens that error recovery skipped or made up.</summary>
    public static List<IParseTree> SoundChildren(this IParseTree tree) =>
        [.. tree.Children().Where(child => child is not IErrorNode)];
}
