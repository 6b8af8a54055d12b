namespace Vintra;

public sealed class ScriptHookWhenDisabled : ScriptHook
{
    protected override void OnDisable() => CallEvent();
}
