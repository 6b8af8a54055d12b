using Antlr4.Runtime;
using Antlr4.Runtime.Tree;
using Vintra.Vintra;

namespace Vintra;

/// <summary>One Vintra text, compiled once and run any number of times.</summary>
public sealed class Script
{
    private static Task? _warmUp;

    private readonly CompileOptions _options;
    private string? _sourceCode;
    private ASTNode? _rootNode;

    public Script(string? sourceCode, CompileOptions options = CompileOptions.Default)
    {
        _sourceCode = sourceCode;
        _options = options;
        if (!options.HasFlag(CompileOptions.LastMinute))
            Compile();
    }

    /// <summary>The limits of every script from now on. The host sets them before any script runs.</summary>
    public static ScriptLimits Limits { get; set; } = new();

    /// <summary>
    /// Has another thread pay for the parser's first use, about a fifth of a second. Only the parser's tables are safe
    /// to share; everything else about scripts stays on the main thread.
    /// </summary>
    public static void WarmUp() =>
        _warmUp ??= Task.Run(() =>
            BoundedParser.Parse("@a.b[0].c = d.e(\"f\") + 1.5", CompileOptions.Assignment, new())
        );

    /// <summary>Waits until the parser is ready, so that its first use is not charged to the budget of a script.</summary>
    public static void AwaitWarmUp()
    {
        WarmUp();
        _warmUp!.Wait();
    }

    /// <summary>
    /// Builds the syntax tree, within a budget of its own. Syntax errors are warnings, up to
    /// <see cref="ScriptLimits.SyntaxErrors"/>; a text that fails is kept for another try.
    /// </summary>
    public void Compile()
    {
        if (string.IsNullOrWhiteSpace(_sourceCode))
        {
            _sourceCode = null;
            return;
        }
        _rootNode = Build(Parse(_sourceCode));
        _sourceCode = null;
    }

    /// <summary>Runs the script in <paramref name="context"/>, by default the global one.</summary>
    public void Run(ScriptContext? context = null)
    {
        context ??= ScriptContext.GlobalContext;
        Compile();
        if (_rootNode is null)
            return;
        using (ScriptBudget.Enter())
            _rootNode.Evaluate(context._context);
        context.ResetFlowControl();
        ScriptContext.CleanupReferences();
    }

    private ParserRuleContext Parse(string source)
    {
        ParserRuleContext tree;
        try
        {
            var (deadline, length) = ScriptBudget.Deadline(Limits.CompileTime);
            tree = BoundedParser.Parse(source, _options, Limits, deadline, length);
            var errors = BuildAstVisitor.FindChildren<IErrorNode>(tree);
            if (errors.Count > Limits.SyntaxErrors)
                throw new ScriptError(
                    $"The script has more than {Limits.SyntaxErrors} syntax errors, from line {errors[0].Symbol.Line}"
                );
            foreach (var error in errors)
                Debug.LogWarning($"Script Syntex error line {error.Symbol.Line} {error.GetText()}");
        }
        catch (Exception failure)
        {
            throw new ScriptError("Failed Parsing script", failure);
        }
        if (_options.HasFlag(CompileOptions.DebugCompile))
        {
            using var writer = new StringWriter { NewLine = "\n" };
            DumpAST(tree, writer, 0);
            Debug.Log(writer.ToString());
        }
        return tree;
    }

    private static ASTNode? Build(ParserRuleContext tree)
    {
        try
        {
            return new BuildAstVisitor().Visit(tree);
        }
        catch (Exception failure)
        {
            throw new ScriptError("Failed Building Script AST", failure);
        }
    }

    private void DumpAST(RuleContext context, TextWriter writer, int indent)
    {
        bool branches = context.ChildCount > 1;
        if (branches || _options.HasFlag(CompileOptions.Verbose))
            writer.WriteLine(new string(' ', indent) + CSharpParser.ruleNames[context.RuleIndex]);
        if (branches)
            indent += 4;
        foreach (var child in context.Children())
        {
            if (child is RuleContext rule)
                DumpAST(rule, writer, indent);
            else
                writer.WriteLine(new string(' ', indent) + child.GetText());
        }
    }
}
