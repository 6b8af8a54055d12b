using System.Runtime.CompilerServices;
using Antlr4.Runtime;
using Antlr4.Runtime.Tree;
using Vintra.Vintra;

namespace Vintra;

/// <summary>
/// Turns a parse tree into the nodes that run. A kind without an entry passes on the node of its last child. Syntax
/// errors are only warnings, so any part of the tree may be missing.
/// </summary>
public sealed partial class BuildAstVisitor : CSharpParserBaseVisitor<ASTNode?>
{
    public override ASTNode? Visit(IParseTree? tree) => tree?.Accept(this);

    public override ASTNode? VisitChildren(IRuleNode node)
    {
        RuntimeHelpers.EnsureSufficientExecutionStack();
        return base.VisitChildren(node);
    }

    /// <summary>The descendants of one kind in tree order, without looking inside those found.</summary>
    public static List<T> FindChildren<T>(IParseTree tree, List<T>? found = null)
    {
        found ??= [];
        for (int i = 0; i < tree.ChildCount; i++)
        {
            var child = tree.GetChild(i);
            if (child is T match)
                found.Add(match);
            else
                FindChildren(child, found);
        }
        return found;
    }

    /// <summary>An operand that a syntax error took away fails when it is reached; the statements before it run.</summary>
    private ASTNode Operand(IParseTree? tree, ParserRuleContext owner) => Visit(tree) ?? new MissingNode(owner);

    private List<ASTNode> Operands(IEnumerable<ParserRuleContext>? trees) =>
        trees is null ? [] : [.. trees.Select(tree => Operand(tree, tree))];

    private static string NameIn(IParseTree? name, ParserRuleContext owner) =>
        name?.GetText() ?? throw Refuse(owner, "a name is missing");

    private static ScriptError Refuse(ParserRuleContext context, string reason) =>
        new($"Line {context.Start.Line}: {reason}");
}
