namespace Vintra;

/// <summary>Calls a script's handlers when the node is switched on.</summary>
public sealed class ScriptHookWhenEnabled : ScriptHook
{
    protected override void OnEnable() => CallEvent();
}
