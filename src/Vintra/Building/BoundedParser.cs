using System.Runtime.CompilerServices;
using Antlr4.Runtime;
using Antlr4.Runtime.Atn;
using Vintra.Vintra;

namespace Vintra;

/// <summary>
/// The generated parser on a leash. It recurses and looks ahead without limit, so a hostile text could overflow the
/// stack or stall it for minutes; here such a text fails instead.
/// </summary>
internal sealed class BoundedParser : CSharpParser
{
    private const int MaxSourceLength = 500_000;
    private const int MaxBracketDepth = 48;

    // One level of brackets goes through about twenty rules.
    private const int MaxRuleDepth = 1200;
    private const int MaxReadsPerCharacter = 20;
    private const int MaxPredictionSteps = 3_000_000;

    private int _ruleDepth;

    private BoundedParser(ITokenStream tokens)
        : base(tokens) => Interpreter = new BoundedPrediction(this);

    public static ParserRuleContext Parse(string source, CompileOptions options)
    {
        if (source.Length > MaxSourceLength)
            throw new ScriptError($"The script is longer than {MaxSourceLength} characters");
        var tokens = new CommonTokenStream(new CSharpLexer(new BoundedInput(source)));
        tokens.Fill();
        CheckBrackets(tokens.GetTokens());

        var parser = new BoundedParser(tokens);
        if (options.HasFlag(CompileOptions.Expression))
            return parser.expression();
        return options.HasFlag(CompileOptions.Assignment) ? parser.assignment() : parser.statement_list();
    }

    public override void EnterRule(ParserRuleContext localctx, int state, int ruleIndex)
    {
        if (++_ruleDepth > MaxRuleDepth || !RuntimeHelpers.TryEnsureSufficientExecutionStack())
            throw TooDeep();
        base.EnterRule(localctx, state, ruleIndex);
    }

    public override void ExitRule()
    {
        _ruleDepth--;
        base.ExitRule();
    }

    private static void CheckBrackets(IList<IToken> tokens)
    {
        int depth = 0;
        foreach (var token in tokens)
        {
            if (token.Type is OPEN_PARENS or OPEN_BRACKET or OPEN_BRACE)
                depth++;
            else if (token.Type is CLOSE_PARENS or CLOSE_BRACKET or CLOSE_BRACE && depth > 0)
                depth--;
            if (depth > MaxBracketDepth)
                throw TooDeep();
        }
    }

    private static ScriptError TooDeep() => new("The script is nested too deeply");

    private static ScriptError TooComplex() => new("The script is too complex to parse");

    /// <summary>Every unclosed comment makes the lexer read to the end of the text and go back.</summary>
    private sealed class BoundedInput(string source) : AntlrInputStream(source)
    {
        private int _readsLeft = source.Length * MaxReadsPerCharacter + 100_000;

        public override void Consume()
        {
            if (--_readsLeft < 0)
                throw TooComplex();
            base.Consume();
        }
    }

    private sealed class BoundedPrediction(Parser owner) : ParserATNSimulator(owner, _ATN)
    {
        private int _stepsLeft = MaxPredictionSteps;

        // An "else" always belongs to the nearest "if". Left to prove that, prediction reads the whole ladder each time.
        public override int AdaptivePredict(ITokenStream input, int decision, ParserRuleContext outerContext) =>
            outerContext is IfStatementContext && input.La(1) == ELSE
                ? 1
                : base.AdaptivePredict(input, decision, outerContext);

        protected override void Closure(
            ATNConfig config,
            ATNConfigSet configs,
            ATNConfigSet intermediate,
            HashSet<ATNConfig> closureBusy,
            bool collectPredicates,
            bool hasMoreContexts,
            PredictionContextCache contextCache,
            int depth,
            bool treatEofAsEpsilon
        )
        {
            if (--_stepsLeft < 0 || !RuntimeHelpers.TryEnsureSufficientExecutionStack())
                throw TooComplex();
            base.Closure(
                config,
                configs,
                intermediate,
                closureBusy,
                collectPredicates,
                hasMoreContexts,
                contextCache,
                depth,
                treatEofAsEpsilon
            );
        }
    }
}
