namespace Vintra;

/// <summary>Calls a script's handlers once a frame.</summary>
public sealed class ScriptHookEachFrame : ScriptHook
{
    protected override void OnUpdate() => CallEvent();
}
