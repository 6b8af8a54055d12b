namespace Vintra;

public sealed class ScriptHookWhenEnabled : ScriptHook
{
    protected override void OnEnable() => CallEvent();
}
