using System.Text;

namespace Vintra;

public sealed partial class ScriptContext
{
    /// <summary>
    /// Runs groups of script lines, each closed by a line such as <c>EXPECT "3"</c>, and logs for each whether it left
    /// that text in <c>$result</c>.
    /// </summary>
    public void RunTests(string scripts)
    {
        var group = new StringBuilder();
        foreach (string line in scripts.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (!line.TrimStart().StartsWith("EXPECT", StringComparison.Ordinal))
            {
                group.Append(line).Append('\n');
                continue;
            }
            if (line.Split('"') is not [_, var expected, _, ..])
                throw new ScriptError("The expected text needs double quotes: " + line);
            RunTest(group.ToString(), expected);
            group.Clear();
        }
    }

    private void RunTest(string source, string expected)
    {
        try
        {
            new Script(source).Run(this);
            string? result = GetVariable("$result") as string;
            if (result is not null && Comparable(result) == Comparable(expected))
                Debug.Log("Test OK");
            else
                Debug.LogError($"Test Failed {expected}\n Incorrect Output : {result ?? "null"}");
        }
        // Whatever goes wrong in one group, the next still runs.
        catch (Exception failure)
        {
            Debug.LogError($"Test Failed {expected}\n{failure.Message}\n{failure.StackTrace}");
        }

        static string Comparable(string text) => text.Replace(',', '.').Trim();
    }
}
