namespace Vintra;

public sealed class ScriptHookEachFrame : ScriptHook
{
    protected override void OnUpdate() => CallEvent();
}
