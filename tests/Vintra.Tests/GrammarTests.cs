/*
 * Pins down the lexer and parser that turn script text into trees, below the level where anything
 * is evaluated. The tests go from single tokens and names, through the numbering and shape of the
 * generated parser, to which reading an ambiguous text gets and how syntax errors are survived.
 * Tree checks parse through BoundedParser and search all nodes by context type. The numbers and
 * names here must be revised on purpose when the grammar changes.
 */
using Antlr4.Runtime;
using Antlr4.Runtime.Tree;
using Vintra.Vintra;
using static Vintra.Vintra.CSharpParser;

namespace Vintra.Tests;

public class GrammarTests : ScriptTest
{
    /// <summary>
    /// A slash belongs to a name once the name has begun, so x/2 and even a//b are one identifier,
    /// while 4/2 is a division and // after a space starts a comment. Right shifts come out as
    /// separate GT tokens, so that the parser can also read them as the ends of nested type
    /// arguments. A comment that is not closed falls apart into ordinary tokens.
    /// </summary>
    [Theory]
    [InlineData("if iffy @if function goto", "IF IDENTIFIER IDENTIFIER FUNCTION IDENTIFIER")]
    [InlineData("@Canvas/Panel $score x/2 a//b größe", "IDENTIFIER IDENTIFIER IDENTIFIER IDENTIFIER IDENTIFIER")]
    [InlineData("4/2 // gone", "INTEGER_LITERAL DIV INTEGER_LITERAL")]
    [InlineData(
        "1.5#3 1.ToString .5 1e3 10f 10UL 0x1F",
        "HUGENUMBER_LITERAL LITERAL_ACCESS REAL_LITERAL REAL_LITERAL REAL_LITERAL INTEGER_LITERAL HEX_INTEGER_LITERAL"
    )]
    [InlineData(">> >>= => <<=", "GT GT GT OP_GE ASSIGNMENT GT OP_LEFT_SHIFT_ASSIGNMENT")]
    [InlineData("#define X\ny", "SHARP IDENTIFIER")]
    [InlineData("$\"a{b}\" @\"x\"\"\ny\"", "IDENTIFIER REGULAR_STRING VERBATIUM_STRING")]
    [InlineData("/* a ` b", "DIV STAR IDENTIFIER IDENTIFIER")]
    public void TextSplitsIntoTokens(string source, string expected)
    {
        // Channel 0 carries what the parser sees; the lexer puts skipped text on other channels.
        var tokens = new CSharpLexer(new AntlrInputStream(source)).GetAllTokens().Where(token => token.Channel == 0);
        Assert.Equal(expected, string.Join(' ', tokens.Select(token => DefaultVocabulary.GetSymbolicName(token.Type))));
    }

    [Theory]
    [InlineData(
        "\u0100\u0101 \u01C4\u01C5\u01C6 \u02B0 \u2102 \u2C00\u2C30 \uA640\uA641 \uA717 \uA4D0 \u3042 \uD55C \uFF21"
    )]
    [InlineData("x\u0663 x\u0F23 x\u1043 x\uA620 x\uA8D0 x\uFF13 x\u203F x\u0301 x\u00AD")]
    [InlineData("\u00AA\u00B5\u00D7\u00DF\u00FF _\u2160 \u16EE")]
    public void LettersOfEveryScriptStartANameAndDigitsContinueIt(string names) =>
        Assert.Equal(
            names.Split(' '),
            new CSharpLexer(new AntlrInputStream(names))
                .GetAllTokens()
                .Where(token => token.Channel == 0)
                .Select(token => token.Type == IDENTIFIER ? token.Text : "not a name")
        );

    /// <summary>
    /// A full-width digit may continue a name, as the test above shows, but may not start one.
    /// </summary>
    [Theory]
    [InlineData("x\u00F7")]
    [InlineData("x\u2603")]
    [InlineData("\uFF13x")]
    [InlineData("x\u2170")]
    public void OtherCharactersAreNoPartOfAName(string text) =>
        Assert.NotEqual(text, new CSharpLexer(new AntlrInputStream(text)).NextToken().Text);

    /// <summary>
    /// ANTLR numbers tokens and rules by their order in the grammar, so adding or moving one shifts
    /// those after it and shows up here.
    /// </summary>
    [Fact]
    public void TokenAndRuleNumbersStayPut()
    {
        Assert.Equal(
            [9, 50, 55, 108, 134, 192],
            [AS, FUNCTION, IDENTIFIER, OP_LEFT_SHIFT_ASSIGNMENT, DOUBLE_CURLY_CLOSE_INSIDE, YIELD]
        );
        Assert.Equal(
            [29, 48, 50, 77, 89],
            [
                RULE_primary_expression_start,
                RULE_statement,
                RULE_simple_embedded_statement,
                RULE_right_arrow,
                RULE_identifier,
            ]
        );
        Assert.Equal(180, CSharpLexer.ruleNames.Length);
    }

    [Fact]
    public void EveryKindOfTreeNodeHasAVisitorEntryAndOnlyReachableRulesAParseOperation()
    {
        string[] entries = [.. typeof(ICSharpParserVisitor<object>).GetMethods().Select(method => method.Name)];
        // ANTLR gives a rule with labelled alternatives one visitor method for each label and none
        // for the rule itself. The three contexts left out are the base classes of such rules.
        // Labels are also why there are 102 visitor entries for 90 rules.
        string[] kinds =
        [
            .. typeof(CSharpParser)
                .GetNestedTypes()
                .Where(type => type.IsSubclassOf(typeof(ParserRuleContext)))
                .Where(type => type != typeof(StatementContext) && type != typeof(Simple_embedded_statementContext))
                .Where(type => type != typeof(Primary_expression_startContext))
                .Select(type => "Visit" + type.Name[..^"Context".Length]),
        ];
        string[] operations =
        [
            .. typeof(CSharpParser).GetMethods().Select(method => method.Name).Where(ruleNames.Contains).Distinct(),
        ];

        Assert.Equal((102, 90, 80), (entries.Length, ruleNames.Length, operations.Length));
        Assert.Equal(kinds.Order(), entries.Order());
        Assert.DoesNotContain("keyword", operations);
        Assert.Equal("qualified_identifier", ruleNames[62]);
    }

    /// <summary>
    /// A pair of angle brackets in an expression holds type arguments only if the next token allows
    /// it: a &lt; b &gt; (c) does, a &lt; b &gt; c does not. Two closing brackets after nested
    /// types are no shift, yet &gt; &gt; with a space between them is one.
    /// </summary>
    [Theory]
    [InlineData("a < b > c;", typeof(DeclarationStatementContext), true)]
    [InlineData("x = a < b > c;", typeof(Type_argument_listContext), false)]
    [InlineData("f(a < b, c > d);", typeof(Type_argument_listContext), false)]
    [InlineData("x = a < b > (c);", typeof(Type_argument_listContext), true)]
    [InlineData("List<List<int>> a;", typeof(Right_shiftContext), false)]
    [InlineData("x = a > > 1;", typeof(Right_shiftContext), true)]
    [InlineData("x >>= 2;", typeof(Right_shift_assignmentContext), true)]
    [InlineData("y = (int)x;", typeof(Type_Context), true)]
    [InlineData("y = (int)-1;", typeof(Type_Context), false)]
    [InlineData("y = (float)(x);", typeof(Method_invocationContext), true)]
    [InlineData("y = x is T ? a : b;", typeof(AssignmentContext), true)]
    [InlineData("y = new int[] { 1 };", typeof(Collection_initializerContext), true)]
    [InlineData("y = new int[] {};", typeof(Array_initializerContext), true)]
    [InlineData("y = typeof(List<>);", typeof(Unbound_type_nameContext), true)]
    [InlineData("y = typeof(List<int>);", typeof(Unbound_type_nameContext), false)]
    [InlineData("y = x => x;", typeof(Lambda_expressionContext), true)]
    [InlineData("var f() { }", typeof(FunctionDeclarationStatementContext), true)]
    [InlineData("select.where = by;", typeof(Member_accessContext), true)]
    public void AmbiguousTextHasOneReading(string source, Type kind, bool present)
    {
        var nodes = Descendants(BoundedParser.Parse(source, CompileOptions.Default)).ToList();
        // Without this check, a reading patched together by error recovery could pass as the right
        // one.
        Assert.DoesNotContain(nodes, node => node is IErrorNode);
        Assert.Equal(present, nodes.Exists(kind.IsInstanceOfType));
    }

    /// <summary>
    /// Recovery can skip one stray token or supply a missing semicolon, and the rest still runs.
    /// After two stray braces nothing runs and each of the six tokens gets a warning. A stray brace
    /// or # behind a complete statement ends the script quietly, so $r stays 1.
    /// </summary>
    [Theory]
    [InlineData("$r = 1", 1L, "1 <missing ';'>")]
    [InlineData("\n} $r = 1;", 1L, "2 }")]
    [InlineData("#region a\n$r = 1;", 1L, "1 #")]
    [InlineData("} } $r = 1;", null, "1 }|1 }|1 $r|1 =|1 1|1 ;")]
    [InlineData("$r = 1; } $r = 2;", 1L, null)]
    [InlineData("$r = 1;\n#region a\n$r = 2;", 1L, null)]
    [InlineData("/* only */ // comments", null, null)]
    [InlineData(" \n", null, null)]
    public void SyntaxErrorsAreWarningsAndTheRestRuns(string source, object? result, string? warnings)
    {
        Assert.Equal(result, Run(source));
        Assert.Equal((warnings?.Split('|') ?? []).Select(text => "Script Syntex error line " + text), Warnings);
    }

    /// <summary>
    /// With these options parsing stops after one expression, so the trailing b or 3 is neither run
    /// nor reported.
    /// </summary>
    [Theory]
    [InlineData("$r = 1 b", CompileOptions.Assignment)]
    [InlineData("true ? $r = 1 : 0 3", CompileOptions.Expression | CompileOptions.Assignment)]
    public void ASingleExpressionIgnoresWhatFollows(string source, CompileOptions options)
    {
        new Script(source, options).Run(Context);
        Assert.Equal(1L, Context.GetVariable("$r"));
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// The constructor alone writes the dump. Without Verbose, rules with a single child are left
    /// out, which is why the short form starts at simple_embedded_statement.
    /// </summary>
    [Fact]
    public void TheDumpNamesTheRulesThatBranch()
    {
        _ = new Script("a = 1;", CompileOptions.DebugCompile);
        _ = new Script("a = 1;", CompileOptions.DebugCompile | CompileOptions.Verbose);
        Assert.Equal(
            "simple_embedded_statement\n    assignment\n        a\n        =\n        1\n    ;\n",
            Host.Log[0].Message
        );
        Assert.StartsWith("statement_list\nstatement\nembedded_statement\n", Host.Log[1].Message);
    }

    /// <summary>
    /// Gives the node itself first and then its subtrees from left to right.
    /// </summary>
    private static IEnumerable<IParseTree> Descendants(IParseTree tree) =>
        tree.Children().SelectMany(Descendants).Prepend(tree);
}
