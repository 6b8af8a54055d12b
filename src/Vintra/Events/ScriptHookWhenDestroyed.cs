namespace Vintra;

/// <summary>Calls a script's handlers when the node is destroyed.</summary>
public sealed class ScriptHookWhenDestroyed : ScriptHook
{
    protected override void OnDestroy() => CallEvent();
}
