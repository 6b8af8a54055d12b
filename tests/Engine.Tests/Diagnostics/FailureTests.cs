/*
 * Checks that an exception thrown by game code is logged and stops nothing but the callback,
 * routine or tween it came from. One test sets up a failing case for each kind of callback next to
 * a healthy one, triggers them all in the same run, and then compares what the healthy ones noted
 * with the errors logged.
 */
using System.Text.RegularExpressions;

namespace Engine.Tests;

public class FailureTests : CanvasFixture
{
    [Fact]
    public void AFailureIsLoggedWithItsTraceAndEndsOnlyTheCallThatThrew()
    {
        var heard = new List<string>();
        var owner = new SceneNode("Owner").Add<Probe>();
        owner.StartRoutine(Failing("routine"));
        owner.StartRoutine(Counting("routine goes on"));
        // Throws about half way. The tween must then end without completing and without calling
        // its setter again, as either would show in the lists below.
        Tween.Float(0, 1, 1, value => Fail(value > 0.5f, "tween")).OnComplete(() => heard.Add("tween completed"));
        Tween.Float(0, 1, 1, _ => { }).OnComplete(() => heard.Add("other tween completed"));
        Tween.Float(0, 1, 1, _ => { }).OnComplete(() => Fail(true, "completion"));
        var button = Box(Root, 200, 200).Add<PointerEvents>();
        button.Clicked += () => Fail(true, "click");
        // Added after the handler that throws, so it is only heard if handlers are called
        // independently of each other.
        button.Clicked += () => heard.Add("second click handler");
        var animator = new SceneNode("Lamp").Add<Animator>();
        animator.IntegerChanged += (_, level) => Fail(level == 2, "animator");
        animator.IntegerChanged += (_, level) => heard.Add($"lamp at {level}");

        Click(Middle);
        animator.SetInteger("Level", 2);
        Run(1.6);

        Assert.Equal(
            ["lamp at 2", "other tween completed", "routine goes on", "second click handler"],
            heard.Distinct().Order()
        );
        // Waits of 0.5 s end near 0.5, 1.0 and 1.5 s within the run of 1.6 s. The failing routine
        // of the same owner has thrown at 0.1 s, before any of them.
        Assert.Equal(3, heard.Count(line => line == "routine goes on"));
        // Claims the errors, as the host would otherwise fail the test when disposed.
        var errors = TakeErrors();
        Assert.Equal(
            ["animator", "click", "completion", "routine", "tween"],
            errors.Select(error => Regex.Match(error, "The (\\w+) failed").Groups[1].Value).Order()
        );
        // The trace leads to the code that threw.
        Assert.All(errors, error => Assert.Contains($"at {typeof(FailureTests).FullName}", error));

        IEnumerable<Wait> Failing(string what)
        {
            // Waiting first makes the exception come from a later frame and not from the call that
            // starts the routine.
            yield return Wait.Seconds(0.1f);
            Fail(true, what);
        }

        IEnumerable<Wait> Counting(string what)
        {
            while (true)
            {
                yield return Wait.Seconds(0.5f);
                heard.Add(what);
            }
        }
    }

    /// <summary>
    /// Puts the name of the source into the message in the form that the test's pattern reads back.
    /// </summary>
    private static void Fail(bool now, string what)
    {
        if (now)
            throw new InvalidOperationException($"The {what} failed.");
    }
}
