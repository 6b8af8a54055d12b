namespace Vintra;

/// <summary>Calls a script's handlers when the node is switched off.</summary>
public sealed class ScriptHookWhenDisabled : ScriptHook
{
    protected override void OnDisable() => CallEvent();
}
