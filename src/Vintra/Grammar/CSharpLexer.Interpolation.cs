/*
 * Tells the brace that ends a hole in an interpolated string from the braces of the code inside
 * it. OnHoleOpened pushes a level of 1, and the brace handlers then raise and lower the top of
 * that stack. Outside interpolated strings the brace handlers do nothing.
 */
namespace Vintra.Vintra;

/// <summary>Tracks the holes of interpolated strings, whose lexer modes are reserved.</summary>
public partial class CSharpLexer
{
    private readonly Stack<bool> interpolatedVerbatiums = new();
    private readonly Stack<int> curlyLevels = new();
    private int interpolatedStringLevel;
    private bool verbatium;

    private void OnOpenBrace()
    {
        if (interpolatedStringLevel > 0)
            curlyLevels.Push(curlyLevels.Pop() + 1);
    }

    private void OnCloseBrace()
    {
        if (interpolatedStringLevel == 0)
            return;
        // For "{ new { } }" the level runs 1, 2, 1, 0; at 0 it stays popped and the lexer leaves
        // the hole's mode.
        int level = curlyLevels.Pop() - 1;
        if (level > 0)
        {
            curlyLevels.Push(level);
            return;
        }
        Skip();
        PopMode();
    }

    private void OnColon()
    {
        if (interpolatedStringLevel == 0)
            return;
        for (int back = -2; _input.La(back) is not (Eof or ':' or ')'); back--)
        {
            if (_input.La(back) == '}')
            {
                Mode(INTERPOLATION_FORMAT);
                return;
            }
        }
    }

    private void OnHoleOpened() => curlyLevels.Push(1);

    private void OnHoleClosed() => curlyLevels.Pop();

    private void OnStringClosed()
    {
        interpolatedStringLevel--;
        interpolatedVerbatiums.Pop();
        // The flag returns to that of the enclosing string, or to false when there is none.
        verbatium = interpolatedVerbatiums.TryPeek(out bool outer) && outer;
    }
}
