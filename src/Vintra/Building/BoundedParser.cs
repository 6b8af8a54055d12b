using System.Diagnostics;
using System.Runtime.CompilerServices;
using Antlr4.Runtime;
using Antlr4.Runtime.Atn;
using Vintra.Vintra;

namespace Vintra;

/// <summary>
/// The generated parser on a leash, by <see cref="ScriptLimits"/>. It recurses and looks ahead without limit, so a
/// hostile text could overflow the stack or stall it for minutes; here such a text fails instead, and so does one that
/// takes longer than its budget or has too many syntax errors.
/// </summary>
internal sealed class BoundedParser : CSharpParser
{
    // Looking at the clock costs more than a step of the parser.
    private const int StepsBetweenClockChecks = 4096;

    private readonly ScriptLimits _limits;
    private readonly Budget _budget;
    private int _ruleDepth;

    private BoundedParser(ITokenStream tokens, ScriptLimits limits, Budget budget)
        : base(tokens)
    {
        (_limits, _budget) = (limits, budget);
        Interpreter = new BoundedPrediction(this, budget);
        RemoveErrorListeners();
        AddErrorListener(budget);
    }

    /// <param name="deadline">The <see cref="Stopwatch"/> timestamp by which the parse must be done.</param>
    /// <param name="length">How long the budget was, for the failure.</param>
    public static ParserRuleContext Parse(
        string source,
        CompileOptions options,
        ScriptLimits? limits = null,
        long deadline = long.MaxValue,
        TimeSpan length = default
    )
    {
        limits ??= Script.Limits;
        if (source.Length > limits.LongestSource)
            throw new ScriptError($"The script is longer than {limits.LongestSource} characters");
        var budget = new Budget(limits, deadline, length);
        budget.CheckTime();
        var lexer = new BoundedLexer(new BoundedInput(source, limits, budget), limits);
        lexer.RemoveErrorListeners();
        lexer.AddErrorListener(budget);
        var tokens = new BoundedTokens(lexer, budget);
        tokens.Fill();

        var parser = new BoundedParser(tokens, limits, budget);
        if (options.HasFlag(CompileOptions.Expression))
            return parser.expression();
        return options.HasFlag(CompileOptions.Assignment) ? parser.assignment() : parser.statement_list();
    }

    public override void EnterRule(ParserRuleContext localctx, int state, int ruleIndex)
    {
        if (++_ruleDepth > _limits.DeepestRules || !RuntimeHelpers.TryEnsureSufficientExecutionStack())
            throw TooDeep();
        _budget.Step();
        base.EnterRule(localctx, state, ruleIndex);
    }

    public override void ExitRule()
    {
        _ruleDepth--;
        base.ExitRule();
    }

    private static ScriptError TooDeep() => new("The script is nested too deeply");

    private static ScriptError TooComplex() => new("The script is too complex to parse");

    /// <summary>The time and the syntax errors that one text may take, shared by its lexer and its parser.</summary>
    private sealed class Budget(ScriptLimits limits, long deadline, TimeSpan length)
        : IAntlrErrorListener<IToken>,
            IAntlrErrorListener<int>
    {
        private int _steps;
        private int _errors;

        public void Step()
        {
            if (++_steps % StepsBetweenClockChecks == 0)
                CheckTime();
        }

        public void CheckTime()
        {
            if (Stopwatch.GetTimestamp() > deadline)
                throw new ScriptError(ScriptBudget.TimeIsUp("compiled", length));
        }

        public void SyntaxError(
            IRecognizer recognizer,
            IToken offendingSymbol,
            int line,
            int charPositionInLine,
            string msg,
            RecognitionException e
        ) => Count(line);

        public void SyntaxError(
            IRecognizer recognizer,
            int offendingSymbol,
            int line,
            int charPositionInLine,
            string msg,
            RecognitionException e
        ) => Count(line);

        // Recovering from each error can read far ahead, so a text of nothing but errors would take long to refuse.
        private void Count(int line)
        {
            if (++_errors > limits.SyntaxErrors)
                throw new ScriptError(
                    $"The script has more than {limits.SyntaxErrors} syntax errors, up to line {line}"
                );
        }
    }

    /// <summary>
    /// Refuses deep brackets, and long runs of operators without an operand: to place each of those, the parser reads
    /// ahead to the end of the run, which makes the time grow with the square of its length. It does so as it reads, so
    /// that a long text is refused at once.
    /// </summary>
    private sealed class BoundedLexer(ICharStream input, ScriptLimits limits) : CSharpLexer(input)
    {
        private int _depth;
        private int _operators;

        public override IToken NextToken()
        {
            var token = base.NextToken();
            if (token.Channel != DefaultTokenChannel)
                return token;
            if (token.Type is OPEN_PARENS or OPEN_BRACKET or OPEN_BRACE)
                _depth++;
            else if (token.Type is CLOSE_PARENS or CLOSE_BRACKET or CLOSE_BRACE && _depth > 0)
                _depth--;
            if (_depth > limits.DeepestBrackets)
                throw TooDeep();
            _operators = IsOperator(token.Type) ? _operators + 1 : 0;
            if (_operators > limits.OperatorsInARow)
                throw new ScriptError(
                    $"Line {token.Line} has more than {limits.OperatorsInARow} operators in a row without an operand"
                );
            return token;
        }

        private static bool IsOperator(int type) => type is (>= PLUS and <= OP_LEFT_SHIFT_ASSIGNMENT) or DOT or NEW;
    }

    /// <summary>Error recovery and prediction read the tokens through here, however far ahead.</summary>
    private sealed class BoundedTokens(ITokenSource lexer, Budget budget) : CommonTokenStream(lexer)
    {
        public override void Consume()
        {
            budget.Step();
            base.Consume();
        }
    }

    /// <summary>Every unclosed comment makes the lexer read to the end of the text and go back.</summary>
    private sealed class BoundedInput(string source, ScriptLimits limits, Budget budget) : AntlrInputStream(source)
    {
        private long _readsLeft = (long)source.Length * limits.ReadsPerCharacter + 100_000;

        public override void Consume()
        {
            if (--_readsLeft < 0)
                throw TooComplex();
            budget.Step();
            base.Consume();
        }
    }

    private sealed class BoundedPrediction(BoundedParser owner, Budget budget) : ParserATNSimulator(owner, _ATN)
    {
        private int _stepsLeft = owner._limits.PredictionSteps;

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
            budget.Step();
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
