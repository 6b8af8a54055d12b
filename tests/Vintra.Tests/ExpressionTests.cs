/*
 * Runs small scripts and compares their values, their effects on structs and scene objects, or
 * their error texts with what the script language promises. Value evaluates one expression, Run
 * executes statements and returns what they leave in $r, and Failure returns the message of a
 * script that must fail. Many cases pin down where the language departs from C#, so a change to an
 * expected value changes what existing scripts do.
 */
namespace Vintra.Tests;

public class ExpressionTests : ScriptTest
{
    /// <summary>
    /// The kind counts as well as the value: whole literals are long, so 2L is expected and not 2.
    /// Shift counts wrap at 64, so 1 &lt;&lt; 65 is 2 and the fourth case is 2 - 4 + 11 - 1 = 8.
    /// Hexadecimal literals fill all 64 bits, which makes sixteen F digits -1, and 10f counts as a
    /// whole 10, giving 9. Casts to int round halves to the even number: 2 * 10 + 4 = 24. Surplus
    /// values in an array row are ignored, so the 7 is dropped and the sum is 6 + 6 + 3 = 15.
    /// </summary>
    [Theory]
    [InlineData("1 + 2 * 3 - 4 - 1", 2L)]
    [InlineData("-7 / 2 + -7 % 3", -4L)]
    [InlineData("7 / 2.0 + 5.5 % 2", 5.0)]
    [InlineData("(1 << 65) + (-8 >> 1) + (6 & 3 ^ 1 | 8) + ~0", 8L)]
    [InlineData("0x8000000000000000 / -1", long.MinValue)]
    [InlineData("10f + 0xFFFFFFFFFFFFFFFF", 9L)]
    [InlineData("'a' + 1", 98L)]
    [InlineData("\"x\" + true + 1.5f + '\\n' + '\\x41' + \"\\t\\u0042\" + @\"\\\"\"\"", "xTrue1.5\nA\tB\\\"")]
    [InlineData("\"1\" == 1 && null == null && 1 != true && 1 != null", true)]
    [InlineData("true || Unknown", true)]
    [InlineData("0.5 && \" TRUE \" && !null", true)]
    [InlineData("null ?? $unset ?? 3 ?? Unknown", 3L)]
    [InlineData("false ? 1 : true ? 2 : 3", 2L)]
    [InlineData("$unset?[0].Missing()", null)]
    [InlineData("\"ab\"?[1]", 'b')]
    [InlineData("(int)2.5 * 10 + (int)3.5", 24L)]
    [InlineData("(byte)\"12\"", (byte)12)]
    [InlineData("5 as int", 5)]
    [InlineData("5 as string", null)]
    [InlineData("5 is short && !(5 is byte) && null is TestObject", true)]
    [InlineData("TestEnum.A | TestEnum.B", 3L)]
    [InlineData("TestEnum.A == 1", false)]
    [InlineData("\"\" + (TestEnum)2 + (TestEnum)0", "B0")]
    [InlineData("12.ToString() + 1.5.ToString(\"F2\") + new TestObject().ToString()", "121.50Test.TestObject")]
    [InlineData(
        "typeof(Test.TestEnum) + \" \" + typeof(List<>) + \" \" + typeof(int[,])",
        "Test.TestEnum Collections.List`1 Platform.Int32[,]"
    )]
    [InlineData("\"\" + Math.Sqrt + ((int a) => a)", "Platform.Math.Sqrt (1 overloads)void function(Platform.Int32 a)")]
    [InlineData("new int[,] { { 1, 2, 3 }, { 4, 5, 6, 7 } }[1, 2] + new int[2, 3].Length + new int[3][].Length", 15L)]
    [InlineData("new string[] { \"a\", 2, }[1] + \"a,b\".Split(\",\")[1]", "2b")]
    [InlineData("(new Vector3(1, 2, 3) * 2).Y", 4f)]
    [InlineData("\"\" + ((Coins)3 * 2 + 0.5)", "6.5c")]
    [InlineData("new TestStruct(1, 2, TestEnum.A) == new TestStruct(1, 2, TestEnum.A)", true)]
    [InlineData("new TestObject() == new TestObject()", false)]
    public void ExpressionsHaveAValueOfAKind(string expression, object? expected) =>
        Assert.Equal(expected, Value(expression));

    /// <summary>
    /// A literal 1 is a long and goes to the float overload, while a short goes to int. When two
    /// overloads fit equally well, the first wins. Left-out arguments take their defaults, so
    /// Greet(7) says "hello 7". Type arguments choose the generic method only if it also fits the
    /// arguments: Pick&lt;int&gt;() still calls the plain one.
    /// </summary>
    [Theory]
    [InlineData("Machine.Number(1)", "float")]
    [InlineData("Machine.Number((short)1)", "int")]
    [InlineData("Machine.Anything(1)", "object")]
    [InlineData("Machine.Anything(null)", "string")]
    [InlineData("Machine.Tied(1)", "first")]
    [InlineData("Machine.Greet(7)", "hello 7")]
    [InlineData("Machine.Greet(7, \"hi\", null)", "hi 7")]
    [InlineData("Machine.Inspect(null)", "none")]
    [InlineData("Machine.Pick<int>(1)", "generic")]
    [InlineData("Machine.Pick<int>()", "plain")]
    [InlineData("TestObject.StaticBaseMethod()", "TestObjectBase.StaticBaseMethod")]
    public void TheClosestOverloadIsCalled(string call, string expected) => Assert.Equal(expected, Value(call));

    /// <summary>
    /// Assignment, argument passing and adding to a list each copy a struct, while a change through
    /// a variable, an array element or a list item reaches the stored value. A struct read from a
    /// component is a copy too: c is doubled to 4 and stored in Box.Price, and doubling Box.Price
    /// leaves it at 4, so the sum is 8. In the Vector3 case, x becomes 5 and z becomes 4, giving 5
    /// + 2 * 4 = 13, and lower-case x names the same field as X.
    /// </summary>
    [Theory]
    [InlineData("TestStruct a; TestStruct b = a; b.a = 1; $r = a + \"\" + b;", "(0,0,0)(1,0,0)")]
    [InlineData("TestStruct[] a = new TestStruct[1]; a[0].a = 5; a[0].a++; $r = a[0].a;", 6)]
    [InlineData("List<Vector2> a = new List<Vector2> { Vector2.One }; a[0].X = 5; $r = a[0].X;", 5f)]
    [InlineData("Box.Slot.a = 5; $r = Box.Slot.a;", 0)]
    [InlineData("Vector3 v = new Vector3(1, 2, 3); v.x = 5; v.z++; $r = v.X + v.y * v.Z;", 13.0)]
    [InlineData("Vector2[] arr = new Vector2[2]; arr[0].x = 5; arr[1].y -= 2; $r = arr[0].X + arr[1].Y;", 3.0)]
    [InlineData("List<Vector4> p = new List<Vector4> { Vector4.One }; p[0].w = 4; $r = p[0].W;", 4f)]
    [InlineData(
        "using Engine.Quaternion; Quaternion q = Quaternion.Identity; Quaternion p2 = q; p2.x = 1; $r = q.x + p2.x + p2.w;",
        2.0
    )]
    [InlineData(
        "Coins c = 2; c.Double(); Box.Price = c; Box.Price.Double(); $r = c + (Coins)0 + Box.Price == (Coins)8;",
        true
    )]
    [InlineData("Coins c = 2; $r = \"\" + c++ + c;", "2c3c")]
    [InlineData(
        "Coins c = 2; List<object> all = new List<object> { c }; all.Add(c); c.Double(); $r = \"\" + all[0] + all[1];",
        "2c2c"
    )]
    [InlineData("void bump(TestStruct s) { s.a++; } TestStruct t; bump(t); $r = t.a;", 0)]
    public void StructsAreCopiedExceptInTheirVariableOrSlot(string source, object expected)
    {
        // The scripts find this component's members under the node's name, Box.
        new SceneNode("Box").Add<Machine>();
        Assert.Equal(expected, Run(source));
    }

    /// <summary>
    /// Only the start of each message is compared, so a case may give just the part that matters,
    /// and the wording must match letter for letter. Where a call fails inside, the cause follows
    /// after "&lt;-". A conversion is refused when the value does not fit, as with 300 in a byte.
    /// An array row that is too short fails, although one that is too long is accepted.
    /// </summary>
    [Theory]
    [InlineData("null + \"a\";", "Unhandled null operation")]
    [InlineData("\"a\" - 1;", "Unhandled string operator")]
    [InlineData("true & false;", "Invalid & operation between Platform.Boolean and Platform.Boolean")]
    [InlineData("2 * new Coins(1);", "Invalid * operation between Platform.Int64 and Vintra.Tests.Coins")]
    [InlineData("new Coins(1) - 1;", "Invalid operator - between Vintra.Tests.Coins and Platform.Int64")]
    [InlineData("double d = new Coins(1);", "Cannot convert Vintra.Tests.Coins to Platform.Double")]
    [InlineData("byte b = 300;", "Cannot convert Platform.Int64 to Platform.Byte")]
    [InlineData("'a' + 1.5;", "Cannot convert Platform.Char to Platform.Double")]
    [InlineData("1 % 0;", "Division by zero")]
    [InlineData("int a; a %= 2;", "Unhandled operator %=")]
    [InlineData("+1;", "Unknown unary operator +")]
    [InlineData("1 = 2;", "Cannot set Vintra.LitteralNode")]
    [InlineData("a = 2;", "Cannot set a")]
    [InlineData("Nobody.Name;", "Invalid identifier Nobody")]
    [InlineData("@No/Where;", "Invalid scene object path @No/Where")]
    [InlineData("new TestObject().InternalMethod();", "Invalid Member InternalMethod on Test.TestObject")]
    [InlineData("new TestObject().z = 1;", "Cannot set member z of Test.TestObject")]
    [InlineData("TestObject.a;", "a is not static")]
    [InlineData("$f(1, null);", "Unresolved Method on null with parametters (Platform.Int64, null)")]
    [InlineData(
        "Machine.Mode(1);",
        "Unresolved Signature Vintra.Tests.Machine.Mode (1 overloads) with parametters (Platform.Int64)"
    )]
    [InlineData("Machine.Pick(1);", "Unresolved Signature")]
    [InlineData("Machine.Greet(7, \"hi\", Machine.Pick);", "Unresolved Signature")]
    [InlineData(
        "Machine.Jam();",
        "Method call failed Vintra.Tests.Machine.Jam (1 overloads) with parametters () <- jammed"
    )]
    [InlineData(
        "int f(int a) { } f();",
        "Script function call failed Platform.Int32 function(Platform.Int32 a) with parametters () <- Missing argument a"
    )]
    [InlineData("new TestStruct(1);", "Unresolved constructor Test.TestStruct(Platform.Int64)")]
    [InlineData("new int[2][2];", "Index (2) is out of range")]
    [InlineData("new int[,] { { 1, 2 }, { 3 } };", "A row of the array initializer is too short")]
    [InlineData("new Dictionary<int, int> { { 1, 2 } };", "Only a list")]
    [InlineData("foreach (int i in 3) { }", "Cannot enumerate")]
    [InlineData("List<int> a = new List<int> { 1 }; foreach (int i in a) a.Add(i);", "The collection changed")]
    public void FailuresSayWhatWentWrong(string source, string message) => Assert.StartsWith(message, Failure(source));

    [Theory]
    [InlineData("var x = 1;", "var is not a type")]
    [InlineData("foreach (function f in x) { }", "function is not a type")]
    [InlineData("Nothing x;", "Failed parsing Namespace or Type Nothing")]
    [InlineData("x = new[] { 1 };", "needs a type")]
    [InlineData("x = 1e3;", "Invalid literal 1e3")]
    [InlineData("List<int> a = { 1 };", "only an array can be declared with a list in braces")]
    [InlineData("x = f<int>(1);", "no type arguments")]
    [InlineData("x = typeof(void);", "names no type")]
    [InlineData("void f(__arglist) { }", "not supported")]
    public void WhatCannotRunFailsToBuildOnEveryTry(string source, string reason)
    {
        // LastMinute puts off building until Run, so the constructor does not throw. The second
        // attempt must fail with the same reason, which shows that a failed build leaves nothing
        // half made that a later Run would execute. The reason itself is in the inner exception.
        var script = new Script(source, CompileOptions.LastMinute);
        for (int attempt = 0; attempt < 2; attempt++)
        {
            var failure = Assert.Throws<ScriptError>(() => script.Run(Context));
            Assert.Equal("Failed Building Script AST", failure.Message);
            Assert.Contains(reason, failure.InnerException!.Message);
        }
    }

    [Fact]
    public void AFailureLogsTheNodesItPassesInnermostFirst()
    {
        Assert.Throws<ScriptError>(() => Run("if (true) {\n$r =\nMachine.Jam();\n}"));
        Assert.Equal(
            [
                "Script error at line 3 Evaluating MethodCallNode : void Jam() Params(0)",
                "Script error at line 2 Evaluating AssignmentNode : Operator: =",
                "Script error at line 1 Evaluating ConditionalNode",
            ],
            Host.TakeErrors()
        );

        Assert.Throws<ScriptError>(() => Run("a = 1;"));
        Assert.Equal("Script error at line 1 Setting IdentifierNode : Identifier: a", Host.TakeErrors()[0]);
    }

    /// <summary>
    /// The script reaches the same Speed by name, with @ and through a path and component: 2, then
    /// 2 * 3 = 6, then 7. After the renaming only Mill finds the node. Reading an unknown member
    /// gives null, but setting one fails.
    /// </summary>
    [Fact]
    public void ASceneObjectOffersItsOwnMembersThenItsComponentsThenTheirs()
    {
        var machine = new SceneNode("Saw", new SceneNode("Yard")).Add<Machine>();

        Run("Saw.Speed = 2; @Saw.Speed *= 3; Yard/Saw.Machine.Speed++; @Yard/Saw.Name = \"Mill\";");

        Assert.Equal((7, "Mill"), (machine.Speed, machine.Node.Name));
        Assert.Equal("hello you", Value("Mill.Greet(\"you\")"));
        Assert.Null(Value("Mill.Serviced ?? Mill.Nothing"));
        Assert.StartsWith("Cannot set member Nothing of Engine.SceneNode", Failure("Mill.Nothing = 1;"));
    }

    /// <summary>
    /// The set holds 1 from the test and 3 from the script, whose second Add changes nothing, so
    /// the count is 2 and the sum 4.
    /// </summary>
    [Fact]
    public void ASetIsReadMarkedAndEnumerated()
    {
        new SceneNode("Saw").Add<Machine>().Passed.Add(1);

        Assert.Equal(
            "True False 2 4",
            Run(
                "Saw.Passed.Add(3); Saw.Passed.Add(3); long sum = 0; foreach (int i in Saw.Passed) sum += i;"
                    + "$r = Saw.Passed.Contains(1) + \" \" + Saw.Passed.Contains(2) + \" \" + Saw.Passed.Count + \" \" + sum;"
            )
        );
    }

    /// <summary>
    /// The lookup wants the exact type name: a base class or a different letter case gives null and
    /// no error.
    /// </summary>
    [Theory]
    [InlineData("Machine", true)]
    [InlineData("SceneComponent", false)]
    [InlineData("machine", false)]
    public void ASceneObjectFindsAComponentByTheNameOfItsOwnTypeOnly(string name, bool found)
    {
        var machine = new SceneNode("Saw").Add<Machine>();
        Assert.Equal(found ? machine : null, Value("Saw." + name));
    }
}
